namespace Zivuveri.Studio;

/// <summary>Goes back from a set of pages to the menu of topics.</summary>
public sealed class sm_close() : mesh_button(button_style.PressOffset)
{
    /// <summary>The set of pages that it leaves.</summary>
    public required Node Pages { get; init; }

    /// <summary>The menu of topics.</summary>
    public required Node menu_ui { get; init; }

    protected override bool Usable => camera_0.zt_shu is zhuangtai.SHUO_MING;

    protected override void Act() => (Pages.Active, menu_ui.Active) = (false, true);
}
