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
