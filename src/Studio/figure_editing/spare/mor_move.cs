namespace Zivuveri.Studio;

/// <summary>The older handle that moves a figure.</summary>
public sealed class mor_move : toggle_move
{
    protected override zhuangtai Idle => zhuangtai.ROTATE;
}
