/*
 * Fills the library and the fake backup with poses, then walks through the saves, the backup and
 * the full reset. Dialogs are mostly cancelled, so the entries made by FillLibrary remain for
 * later stops. The taps depend on the tab and slot chosen before them.
 */
namespace Zivuveri.Tests;

public sealed class SavesTour : ScreenTour
{
    protected override void Prepare(Fakes world)
    {
        base.Prepare(world);
        world.ShowFigures(0, 1, 2, 3);
    }

    protected override void Walk(StudioDriver studio)
    {
        FillLibrary(studio);
        studio.Tap("saves");
        Stop("saves-man");
        studio.Tap("load");
        Stop("saves-load");
        studio.Tap("set_last_sure_no", "grid/9", "save");
        Stop("saves-first");
        studio.Tap("set_last_sure_no", "horse_tab");
        Stop("saves-horse");

        studio.Tap("hands_tab");
        Stop("saves-hands");
        studio.Tap("grid/4", "save");
        Stop("saves-hands-overwrite");

        studio.Tap("set_last_sure_no", "scenes_tab", "grid/2", "save");
        Stop("saves-scene-save");
        studio.Tap("set_last_sure_yes", "grid/2");
        Stop("saves-scenes");
        studio.Tap("load", "with_props");
        Stop("saves-scene-load");

        studio.Tap("set_last_sure_no", "man_tab", "backup", "content/grid/2");
        Stop("backup");
        studio.Tap("upload");
        Stop("backup-upload");
        studio.Tap("set_last_sure_yes");
        Stop("backup-question");
        studio.Tap("set_last_sure_no", "download", "stage_tab");
        Stop("backup-download");
        studio.Tap("set_last_sure_no", "rename");
        Stop("backup-rename");
        // Stays set for the rest of the walk, so the stops that need a working backup have to come
        // before it.
        studio.World.Backup.Unreachable = true;
        studio.Tap("set_last_sure_no", "content/grid/next");
        Stop("backup-failure");

        studio.Tap("set_last_sure_no", "close_backup", "close_saves");
        studio.OpenMenu("options");
        studio.Tap("reset_all", "reset_figures");
        Stop("reset-everything");
    }

    /// <summary>
    /// Needs the figures shown in Prepare: the human poses go through studio.Man and the horse
    /// poses through figure 2.
    /// </summary>
    private static void FillLibrary(StudioDriver studio)
    {
        SamplePose[] poses =
        [
            SamplePoses.ArmsOverhead, SamplePoses.Sprinting, SamplePoses.SittingCrossLegged,
            SamplePoses.DeepSquat, SamplePoses.RidingSeat,
            SamplePoses.Contrapposto,
        ];
        foreach (var (i, pose) in poses.Index())
        {
            // The pose has to be on the figure before it is saved to a slot and staged for the
            // backup.
            pose.Apply(studio.Man.Joint(0), figure_family.nan);
            studio.Man.save_guan_jie(i + 1);
            studio.Man.save_to_cloud();
            // The first four poses are backed up in reverse: i = 0 becomes man-004 and i = 3
            // becomes man-001. Staged is read in the same round as save_to_cloud, before the next
            // pose replaces it.
            if (i < 4) studio.World.Backup.Files[$"man-00{4 - i}"] = cloud_pose_string.Staged;
            foreach (int wrist in new[] { joint_numbers.l_shou, joint_numbers.r_shou })
            {
                // Slot and preset share the number i + 1, so six poses use presets 1 to 6 and
                // leave out preset 0.
                new hand_preset(HandPoses.Presets[i + 1]).load_pre_to_shou(studio.Man.Joint(wrist));
                new hand_slot(i + 1).Save(wrist, studio.Man.all_guanjie);
            }
        }
        // An entry that holds no pose, so the backup list is also pictured with unreadable
        // content.
        studio.World.Backup.Files["man-006"] = "not a pose";
        foreach (var (i, pose) in new[] { SamplePoses.HorseGalloping, SamplePoses.HorseRearing }.Index())
        {
            pose.Apply(studio.Figure(2).Joint(0), figure_family.horse);
            studio.Figure(2).save_guan_jie(i + 1);
        }
    }
}
