namespace Zivuveri.Studio;

/// <summary>Moves a whole figure by its root joint.</summary>
public sealed class mor_move_2 : move_tool
{
    protected override zhuangtai Idle => zhuangtai.ROTATE;
}
