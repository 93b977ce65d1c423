namespace Zivuveri.Studio;

/// <summary>A <see cref="yes_or_no_sp"/> that stays live while a prop is being dragged.</summary>
public sealed class yes_or_no_lian : yes_or_no_sp
{
    protected override bool Usable => base.Usable || camera_0.zt_shu is zhuangtai.RMS_MOVE;
}
