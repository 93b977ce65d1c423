/*
 * Checks the buttons that add and remove figures, together with the history and the settings
 * behind them. A button's name, such as mor_if_show_0, is also the key under which the figure's
 * presence is stored, and tapping it switches between the two states. Tests change figures through
 * these buttons, then use undo, redo or a restart to see whether the same figures, poses and links
 * come back.
 */
namespace Zivuveri.Tests;

public sealed class FigureButtonTests
{
    [Fact]
    public void Figures_are_added_up_to_six_and_removed_again()
    {
        using var studio = StudioDriver.WithFigures(0, 1, 2, 3, 4);
        studio.OpenMenu("figures");
        // With five figures present, the first tap fills the last place and the second is refused:
        // that button is dim and adds no step to the history.
        studio.Tap("mor_if_show_11", "mor_if_show_7");

        Assert.True(studio.Says("6/6"));
        Assert.Equal([0, 1, 2, 3, 4, 11], mor_set_by_id.Current.Present.Select(figure => figure.Slot.Index));
        Assert.Equal(camera_0.tm_shu, studio.Find("mor_if_show_7").Opacity);
        Assert.Equal(["12*mu_ou_ren_horseb"], studio.History.un_do_list);

        // Removing figure 0 frees a place, so the button refused before now works.
        studio.Tap("mor_if_show_0", "mor_if_show_7");
        studio.Restart(kill: true);
        Assert.Equal([1, 2, 3, 4, 7, 11], mor_set_by_id.Current.Present.Select(figure => figure.Slot.Index));
    }

    [Fact]
    public void An_added_figure_follows_nothing_whatever_it_followed_before_also_when_redo_adds_it_again()
    {
        // The woman left linked to the man's forearm, as a reset that keeps only the first figure leaves her.
        using var studio = new StudioDriver(prepare: world =>
        {
            world.ShowFigures(0, 2);
            world.Store.Values[keys.mor_lian(figure_slot.All[1])] = "5*guan_jie_xian";
        });
        studio.OpenMenu("figures");

        // Taking the horse away records every figure's link, hers too, and undoing that writes it back.
        studio.Tap("mor_if_show_2", "mor_if_show_1");
        Assert.Null(studio.Figure(1).Follower!.lian_obj);
        studio.CloseMenu();
        // The first undo takes the woman away and the second brings the horse back; the redos
        // repeat both changes in their first order.
        studio.Undo();
        studio.Undo();
        studio.Redo();
        studio.Redo();
        Assert.Null(studio.Figure(1).Follower!.lian_obj);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_figure_that_goes_takes_its_selection_its_handle_and_the_cameras_tilt_with_it(bool byUndo)
    {
        // The stage starts empty, so adding the man is the latest step and one undo can remove
        // him.
        using var studio = new StudioDriver(prepare: world => world.ShowFigures());
        studio.OpenMenu("figures");
        studio.Tap("mor_if_show_0");
        studio.CloseMenu();
        studio.Tap(studio.Man.Joint(2));
        studio.Tap(studio.Man.Joint(2));

        if (byUndo)
        {
            studio.Undo();
        }
        else
        {
            studio.OpenMenu("figures");
            studio.Tap("mor_if_show_0");
            studio.CloseMenu();
        }

        Assert.Equal((zhuangtai.VIEW, null, false), (studio.Mode, camera_0.xuan_guan_jie, studio.Shows("rotate_close")));
        Near.Equal(Quaternion.Identity, studio.Rig.Camera.LocalRotation);
    }

    [Fact]
    public void Undo_brings_a_removed_figure_back_as_it_left_and_takes_an_added_one_away()
    {
        using var studio = new StudioDriver();
        studio.OpenMenu("figures");
        studio.Man.Scramble();
        var pose = studio.Man.Pose();
        studio.Tap("mor_if_show_0", "mor_if_show_1");
        studio.CloseMenu();

        studio.Undo();
        // The woman was added last and goes first, while the man is still away; the second undo
        // brings him back in his scrambled pose.
        Assert.Equal(0, mor_set_by_id.Current.Count);
        studio.Undo();
        Near.Equal(pose, studio.Man.Pose());
        studio.Redo();
        studio.Redo();
        Assert.Equal([studio.Figure(1)], mor_set_by_id.Current.Present);
        Assert.Equal([0, 1], [studio.Stored["mor_if_show_0"], studio.Stored["mor_if_show_1"]]);
    }
}
