namespace Zivuveri.Studio;

/// <summary>The menu item that opens the proportion editor.</summary>
public sealed class kai_scale_mor() : mesh_button(button_style.AllHits)
{
    /// <summary>The editor.</summary>
    public required Template scale_mor_ui { get; init; }

    protected override bool Usable => camera_0.zt_shu is zhuangtai.SET;

    protected override void Act() => scale_mor_ui.Create();
}
