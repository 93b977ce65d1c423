namespace Zivuveri.Studio;

/// <summary>A button that sets one of three modes, whatever the mode is now.</summary>
public sealed class set_zt : ui_
{
    /// <summary>1 for the instructions, 2 for the idle stage, 3 for a selected joint; anything else changes nothing.</summary>
    public required int txt { get; init; }

    protected override void Act() => camera_0.Enter(txt switch
    {
        1 => zhuangtai.SHUO_MING,
        2 => zhuangtai.VIEW,
        3 => zhuangtai.ROTATE,
        _ => camera_0.zt_shu,
    });
}
