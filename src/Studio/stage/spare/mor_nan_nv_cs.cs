namespace Zivuveri.Studio;

/// <summary>A hand-made list of a figure's joints, from before figures built their own tables. It does nothing.</summary>
public sealed class mor_nan_nv_cs : Component
{
    /// <summary>The joints.</summary>
    public required Node[] all_guan_jie { get; init; }
}
