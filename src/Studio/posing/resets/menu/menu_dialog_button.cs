namespace Zivuveri.Studio;

/// <summary>A menu item that asks before it resets.</summary>
public abstract class menu_dialog_button(button_style style) : mesh_button(style)
{
    /// <summary>The yes of its dialog.</summary>
    public required menu_last_sure set_last_sure_js { get; init; }

    protected override void Act() => set_last_sure_js.Ask();
}
