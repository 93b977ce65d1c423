using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Studio;

/// <summary>The toolbar button that opens the menu.</summary>
public sealed class set_main() : mesh_button(button_style.AllHits | button_style.PressOffset | button_style.Holds)
{
    /// <summary>The menu's close button, whose node holds the menu's items.</summary>
    public required set_close set_close_js { get; init; }

    protected override bool Usable => camera_0.zt_shu is VIEW or ROTATE or ROTATEING or RMS;

    /// <summary>Returns to the mode from which the menu was opened.</summary>
    public void back_zt() => camera_0.Enter(set_close_js.zt_shu_ti);

    /// <summary>Closes the menu while the animation of one of its items plays, and returns to the stage when that ends.</summary>
    public void CloseWhile(Tween animation)
    {
        camera_0.Enter(set_close_js.zt_shu_ti is VIEW ? LODE_CENTER : RESET_CENTER);
        set_close_js.Collapse();
        animation.Then(back_zt);
    }

    protected override void Act()
    {
        popup.Open(set_close_js.bg).Then(show_set);
        set_close_js.zt_shu_ti = camera_0.Enter(SET);
    }

    /// <summary>Shows the menu's items, once its backdrop has opened.</summary>
    private void show_set() => set_close_js.Node.Active = true;
}
