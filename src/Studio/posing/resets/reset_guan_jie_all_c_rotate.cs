namespace Zivuveri.Studio;

/// <summary>Asks whether to reset the joints below the selected one.</summary>
public sealed class reset_guan_jie_all_c_rotate : joint_dialog_button
{
    protected override bool Usable => base.Usable && camera_0.xuan_guan_jie!.Children.Count > 0;
}
