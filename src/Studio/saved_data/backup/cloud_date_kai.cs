namespace Zivuveri.Studio;

/// <summary>The button that opens a family's backup panel.</summary>
public sealed class cloud_date_kai() : mesh_button(button_style.AllHits)
{
    /// <summary>The panel.</summary>
    public required icloud_uis icloud_uis { get; init; }

    protected override bool Usable => camera_0.zt_shu is zhuangtai.DATE;

    protected override void Act()
    {
        // The panel knows the figures by their autosave, which lags behind a pose that was loaded in the window.
        camera_0.Current.save_0_base();
        icloud_uis.dai_kai_icloud_ui();
        camera_0.Enter(zhuangtai.SET_ICLOUD);
    }
}
