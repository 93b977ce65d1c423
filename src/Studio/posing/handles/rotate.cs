namespace Zivuveri.Studio;

/// <summary>The handle of a joint that turns freely.</summary>
public sealed class rotate : ring_gizmo
{
    /// <summary>The tool menu, shown for a figure's root joint.</summary>
    public required Node set_rm { get; init; }

    /// <summary>What takes the menu's place for every other joint.</summary>
    public required Node bg1 { get; init; }

    protected override void OnEnable()
    {
        base.OnEnable();
        bool root = guan_jie?.Number() == 0;
        (set_rm.Active, bg1.Active) = (root, !root);
    }
}
