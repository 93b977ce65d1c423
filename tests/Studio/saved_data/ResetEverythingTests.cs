/*
 * Checks that the reset dialog undoes just the parts that were chosen, and that it needs at least
 * one choice. The first test changes pose, place, link, props, proportions, colours and camera,
 * confirms a set of choices, and derives each expected value from two flags, alone and fresh. The
 * second follows the dialog's own state across cancelling and reopening.
 */
using static Zivuveri.Tests.SavedPoses;

namespace Zivuveri.Tests;

public sealed class ResetEverythingTests
{
    [Theory]
    [InlineData("first_figure_only")]
    [InlineData("reset_figures")]
    [InlineData("remove_props")]
    [InlineData("first_figure_only", "reset_figures")]
    public void Each_choice_resets_its_own_part_and_nothing_else(params string[] choices)
    {
        using var studio = StudioDriver.WithFigures(0, 2);
        var (rest, home) = (studio.Man.Pose(), studio.Man.Joint(0).Position);
        var pose = studio.Man.NewPose();
        studio.Man.Joint(0).Position += Vector3.One;
        studio.Man.save_guan_jie(1);
        // The man is tied to the horse, so his link must go when he is reset and also when the
        // horse is removed.
        studio.Man.Follower!.set_lian(studio.Figure(2).Joint(1));
        studio.PlaceProp(StudioDriver.Cube, default);
        studio.Rig.View = camera_view.home with { lz = -17 };
        foreach (string id in new[] { keys.scene, "horse" })
        {
            pose_text.Write(keys.gj_bdb_scale(id, 20), new(2));
            Settings.SetString(keys.gj_color(id), "255x0x0x255");
        }

        studio.OpenMenu("options");
        studio.Tap(["reset_all", .. choices, Yes]);

        bool alone = choices.Contains("first_figure_only"), fresh = choices.Contains("reset_figures");
        Assert.Equal(alone ? 1 : 2, mor_set_by_id.Current.Count);
        Assert.Equal(choices.Contains("remove_props") ? 0 : 1, studio.PropNames.Length);
        Near.Equal(fresh ? rest : pose, studio.Man.Pose());
        Near.Equal(fresh ? home : home + Vector3.One, studio.Man.Joint(0).Position);
        Assert.Equal(fresh || alone, studio.Man.Follower!.lian_obj is null);
        Assert.Equal(!fresh, Settings.Has(keys.gj_bdb_scale(keys.scene, 20)));
        // With both choices the horse is removed and not reset, so its proportions stay stored.
        // Its colour is cleared by "reset_figures" in either case.
        Assert.Equal(!fresh || alone, Settings.Has(keys.gj_bdb_scale("horse", 20)));
        Assert.Equal(fresh, Settings.GetString(keys.gj_color("horse")) == "");
        Assert.Equal((zhuangtai.VIEW, -17, true),
            (studio.Mode, studio.Rig.View.lz, slot_figure_map.IsUsed(figure_family.nan, 1)));
    }

    [Fact]
    public void The_dialog_forgets_its_choices_and_cannot_be_confirmed_without_one()
    {
        using var studio = new StudioDriver();
        studio.OpenMenu("options");
        studio.Tap("reset_all", "first_figure_only");
        Assert.True(studio.Says(Texts.ResetFirstTip.Text) && !studio.IsDim(Yes));
        studio.Tap(No);
        Assert.Equal(zhuangtai.SET, studio.Mode);

        studio.Tap("reset_all", Yes);
        Assert.True(studio.Says(Texts.ResetAllTip.Text) && studio.IsDim(Yes));
        // Calls the handler directly, past the dim button. A reset that went through would end in
        // VIEW, as in the test above, so SET shows that nothing was confirmed.
        reset_all.PressYES();
        Assert.Equal(zhuangtai.SET, studio.Mode);
    }
}
