namespace Zivuveri.Studio;

// What the backup asks of a figure.
public sealed partial class all_guanjie_date
{
    /// <summary>Stages the figure's pose for the backup.</summary>
    public void save_to_cloud() => cloud_pose_string.Staged = cloud_pose_string.Of(all_guanjie.Select(joint => joint.LocalEuler));
}
