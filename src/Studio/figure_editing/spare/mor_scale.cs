namespace Zivuveri.Studio;

/// <summary>Scales the selected joint evenly. Undo does not take that back, since no entry holds a joint's scale.</summary>
public sealed class mor_scale : scale_handle
{
    protected override zhuangtai Idle => zhuangtai.ROTATE;
}
