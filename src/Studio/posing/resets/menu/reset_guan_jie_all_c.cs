namespace Zivuveri.Studio;

/// <summary>Menu item that resets the joints below the selected one.</summary>
public sealed class reset_guan_jie_all_c() : menu_dialog_button(button_style.Plain)
{
    protected override bool Usable =>
        menu_target.HasJoint(set_last_sure_js.set_main.set_close_js) && camera_0.xuan_guan_jie!.Children.Count > 0;
}
