using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Studio;

/// <summary>The toolbar button that opens the window of saves.</summary>
public sealed class date_main() : mesh_button(button_style.AllHits | button_style.PressOffset | button_style.Holds)
{
    /// <summary>The window's close button, whose node holds all that is in the window.</summary>
    public required date_close date_close_js { get; init; }

    protected override bool Usable => camera_0.zt_shu is VIEW or ROTATE or ROTATEING or RMS;

    /// <summary>Returns to the stage, where linked figures keep the places that they have been given.</summary>
    public void back_zt()
    {
        mor_set_by_id.Current.set_cha_zi();
        back_zt_only();
    }

    /// <summary>Returns to the mode from which the window was opened.</summary>
    public void back_zt_only() => camera_0.Enter(date_close_js.zt_shu_ti);

    protected override void Act()
    {
        date_close_js.zt_shu_ti = camera_0.Enter(DATE);
        an_date_main();
    }

    /// <summary>Grows the window's backdrop.</summary>
    private void an_date_main() => popup.Open(date_close_js.bg).Then(show_date);

    /// <summary>Fills the window, once its backdrop has opened.</summary>
    private void show_date() => date_close_js.Node.Active = true;
}
