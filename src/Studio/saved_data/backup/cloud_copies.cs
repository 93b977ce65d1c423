namespace Zivuveri.Studio;

/// <summary>A copy that shows a slot of the backup.</summary>
public abstract class cloud_copy : posed_copy
{
    /// <summary>The slot's <see cref="cloud_pose_string"/>. Whoever asks for a slot has staged it first.</summary>
    protected virtual string TextOf(int date_shu) => cloud_pose_string.Staged;

    protected sealed override IEnumerable<Vector3>? PoseIn(int date_shu) =>
        Settings.GetInt(keys.gj_date_icloud_is_save(date_shu, mor_id)) == 1 ? cloud_pose_string.Angles(TextOf(date_shu)) : null;
}

/// <summary>The copy that sits for the thumbnails of the backup's cells.</summary>
public sealed class set_gj_jie_tu : cloud_copy;

/// <summary>The copy that shows a backup slot as it was last fetched, whatever is staged.</summary>
public sealed class set_guan_jie_he_bing_ck3 : cloud_copy
{
    protected override string TextOf(int date_shu) => Settings.GetString(keys.gj_date_icloud(date_shu, mor_id), "0x0x0");
}

/// <summary>The copy that sits for both sides of the comparison.</summary>
public sealed class dset_gj_up_down_mor_cloud : cloud_copy
{
    /// <summary>Takes the autosaved pose of a figure.</summary>
    public void mor_save(figure_slot figure)
    {
        var autosave = pose_slot.Autosave(figure);
        Take(autosave.IsUsed ? autosave.Pose(Family) : null);
    }
}
