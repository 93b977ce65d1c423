namespace Zivuveri.Studio;

/// <summary>A menu item that asks before it resets.</summary>
public abstract class menu_dialog_button(button_style style) : mesh_button(style)
{
    /// <summary>The yes of its dialog.</summary>
    public required menu_last_sure set_last_sure_js { get; init; }

    protected override void Act() => set_last_sure_js.Ask();
}

/// <summary>The answer to a <see cref="menu_dialog_button"/>.</summary>
public abstract class menu_last_sure : last_sure_button
{
    /// <summary>The menu.</summary>
    public required set_main set_main { get; init; }

    protected override zhuangtai Back => zhuangtai.SET;
}
