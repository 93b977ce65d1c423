namespace Zivuveri.Studio;

/// <summary>Moves the selected prop.</summary>
public sealed class rms_move_3 : move_tool
{
    protected override zhuangtai Idle => zhuangtai.RMS;
}
