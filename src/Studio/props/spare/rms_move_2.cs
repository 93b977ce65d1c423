namespace Zivuveri.Studio;

/// <summary>The older handle that moves a prop.</summary>
public sealed class rms_move_2 : toggle_move
{
    protected override zhuangtai Idle => zhuangtai.RMS;
}
