namespace Zivuveri.Studio;

/// <summary>Shows the chosen backup slot beside a figure on the stage.</summary>
public sealed class sc_mor_for_up_down_cloud_mor : Behaviour
{
    /// <summary>Where the backup's pose is shown.</summary>
    public required slot_cell cloud_wz { get; init; }

    /// <summary>Where the figure's pose is shown.</summary>
    public required slot_cell mor_wz { get; init; }

    /// <summary>The template of the <see cref="dset_gj_up_down_mor_cloud"/> that sits for both.</summary>
    public required Template mor_obj { get; init; }

    private dset_gj_up_down_mor_cloud Copy => mor_obj.Original.Get<dset_gj_up_down_mor_cloud>();

    /// <summary>Shows a figure's pose.</summary>
    public void sz_mor_pose(figure_slot figure)
    {
        Copy.mor_save(figure);
        mor_wz.Show(Copy.he_bing(), used: true);
    }

    protected override void OnEnable()
    {
        bool used = Copy.save(icloud_uis.icloud_date_shu);
        cloud_wz.Show(Copy.he_bing(), used);
    }

    protected override void OnDisable()
    {
        cloud_wz.Show(null, null);
        mor_wz.Show(null, null);
    }
}
