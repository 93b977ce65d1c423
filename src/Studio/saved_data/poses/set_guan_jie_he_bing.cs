namespace Zivuveri.Studio;

/// <summary>The copy that shows a pose slot.</summary>
public sealed class set_guan_jie_he_bing : posed_copy
{
    protected override IEnumerable<Vector3>? PoseIn(int date_shu) =>
        slot_figure_map.IsUsed(Family, date_shu) ? slot_figure_map.Pose(Family, date_shu) : null;
}
