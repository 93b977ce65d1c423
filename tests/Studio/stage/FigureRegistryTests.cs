/*
 * Checks mor_set_by_id, the registry of figures, in exchanging poses with the cloud and in placing
 * figures on the stage. Cloud text is staged in cloud_pose_string before a download, so the tests
 * need no network. The layout test projects mesh points to the screen instead.
 */
namespace Zivuveri.Tests;

public sealed class FigureRegistryTests
{
    private static readonly figure_slot Horse = figure_slot.Plain(figure_family.horse);

    [Fact]
    public void A_download_turns_the_joints_that_it_names_and_leaves_a_figure_that_was_never_saved_in_its_place()
    {
        using var studio = StudioDriver.WithFigures(Horse.Index);
        var horse = studio.Figure(Horse.Index);
        var (place, pose) = (horse.Joint(0).Position, horse.Pose());

        // Names two joints, each by three angles; the joints after them must keep their rotation.
        cloud_pose_string.Staged = "0x0x0_10x20x30";
        mor_set_by_id.Current.down_load_mor_from_cloud(Horse);

        (pose[0], pose[1]) = (Quaternion.Identity, Rotations.FromEuler(10, 20, 30));
        Near.Equal(place, horse.Joint(0).Position);
        Near.Equal(pose, horse.Pose());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void In_the_home_view_every_figure_is_in_sight_and_clear_of_the_handle_panel(int first)
    {
        // Six figures at a time: slots 0 to 5, then 6 to 11.
        using var studio = StudioDriver.WithFigures([.. Enumerable.Range(first, figure_slot.Limit)]);
        studio.Rig.View = camera_view.home;
        // Selecting a joint brings up the handle panel, whose left edge bounds the free area
        // measured next.
        studio.Tap(studio.Figure(first).Joint(2));
        var free = new Rect(0, 0, studio.Find("Free/panel").Box!.ScreenRect.X, Screen.Height);

        Assert.All(mor_set_by_id.Current.Present, figure => Assert.DoesNotContain(
            figure.all_guanjie.SelectMany(joint => joint.Get<MeshRenderer>().Mesh.Positions.Select(joint.TransformPoint)),
            point => !free.Contains(studio.App.Scene.MainCamera!.ToScreen(point))));
    }

    [Fact]
    public void An_absent_figure_has_nothing_to_upload_and_takes_a_download_when_it_comes()
    {
        using var studio = new StudioDriver();
        cloud_pose_string.Staged = "0x0x0_10x20x30";

        mor_set_by_id.Current.up_load_cloud_from_mor(Horse);
        mor_set_by_id.Current.down_load_mor_from_cloud(Horse);
        studio.OpenMenu("figures");
        // The download came while the horse was absent, so its pose has to be kept until this tap
        // adds it.
        studio.Tap(Horse.PresenceKey);

        Near.Equal(Rotations.FromEuler(10, 20, 30), studio.Figure(Horse.Index).Joint(1).LocalRotation);
    }
}
