namespace Zivuveri.Studio;

/// <summary>The chooser of the figure that is uploaded or receives a download.</summary>
public sealed class cloud_mor_xuan_mor() : figure_chooser(zhuangtai.SET_ICLOUD)
{
    /// <summary>The button that confirms the transfer.</summary>
    public required Button yes_btn { get; init; }

    /// <summary>The comparison, which shows the chosen figure.</summary>
    public required sc_mor_for_up_down_cloud_mor mor_cloud_all { get; init; }

    protected override void OnChosen()
    {
        yes_btn.Interactable = nan_nv_b is not null;
        if (nan_nv_b is null) return;
        icloud_uis.mor_shu = nan_nv_b;
        mor_cloud_all.sz_mor_pose(nan_nv_b);
    }
}
