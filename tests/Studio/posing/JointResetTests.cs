/*
 * Checks every way of returning joints to their default rotations: the buttons beside a selected
 * joint, the pose menu and an older dialog. Scrambled gives the present figures a disturbed pose
 * and selects one joint, so that AtDefault afterwards lists just the joints that a reset has
 * touched. Resets made beside the joint are expected in the undo history, whereas those made from
 * the menu leave it empty and are checked after a restart instead. Each test creates and disposes
 * of its own driver.
 */
namespace Zivuveri.Tests;

public sealed class JointResetTests
{
    private const string Yes = "set_last_sure_yes", No = "set_last_sure_no";

    [Fact]
    public void A_hinge_resets_at_once_and_one_undo_takes_it_back()
    {
        using var studio = Scrambled(0, select: 39);
        var before = studio.Man.Pose();

        studio.Tap("reset_guan_jie_rotate");

        Assert.Equal([39], AtDefault(studio.Man));
        Assert.Equal(zhuangtai.ROTATE, studio.Mode);
        studio.Undo();
        Near.Equal(before, studio.Man.Pose());
    }

    [Fact]
    public void A_free_joint_asks_and_can_be_reset_to_its_parent_or_to_the_world()
    {
        using var studio = Scrambled(0, select: 4);
        studio.Tap("reset_guan_jie_rotate", No);
        Assert.Empty(AtDefault(studio.Man));
        Assert.Empty(studio.History.un_do_list);

        studio.Tap("reset_guan_jie_rotate", "world", Yes);
        // Ticking world gives the joint the world rotation of its default counterpart. Its parents
        // are still scrambled, so its local rotation differs from the default and AtDefault stays
        // empty.
        Near.Equal(studio.Man.gj_mr_js.all_guanjie[4].Rotation, studio.Man.Joint(4).Rotation);
        Assert.Empty(AtDefault(studio.Man));

        // The world switch is not tapped this time, and the local reset that follows shows that
        // the earlier choice did not carry over. The refused question left no entry, so the count
        // is 2.
        studio.Tap("reset_guan_jie_rotate", Yes);
        Assert.Equal([4], AtDefault(studio.Man));
        Assert.Equal((zhuangtai.ROTATE, 2), (studio.Mode, studio.History.un_do_list.Count));
    }

    [Fact]
    public void A_linked_root_is_reset_to_face_as_its_target_does()
    {
        using var studio = StudioDriver.WithFigures(0, 2);
        studio.Figure(2).Joint(0).LocalEuler = new(0, 50, 0);
        studio.Man.Follower!.set_lian(studio.Figure(2).Joint(0));
        studio.Tap(studio.Man.Joint(0));

        studio.Tap("reset_guan_jie_rotate", Yes);

        // The target was turned by 50 degrees about Y, so a reset to the figure's own default
        // would not pass.
        Near.Equal(studio.Figure(2).Joint(0).Rotation, studio.Man.Joint(0).Rotation);
    }

    [Theory]
    [InlineData(false, new[] { 39, 40, 41 })]
    [InlineData(true, new[] { 38, 39, 40, 41 })]
    public void The_joints_below_are_reset_with_or_without_the_selected_one(bool include, int[] reset)
    {
        using var studio = Scrambled(0, select: 38);
        studio.Tap("reset_guan_jie_all_c_rotate");
        if (include) studio.Tap("rest_all_c_includ_this");
        studio.Tap(Yes);

        Assert.Equal(reset, AtDefault(studio.Man));
        // Three or four joints change, yet a single undo step covers them.
        Assert.Equal((zhuangtai.ROTATE, 1), (studio.Mode, studio.History.un_do_list.Count));
    }

    /// <summary>The two hand switches are labelled by the hand that each really resets.</summary>
    [Theory]
    [InlineData(new[] { "reset_guan_jie" }, 38, 38, null)]
    [InlineData(new[] { "reset_guan_jie_all_c", Yes }, 39, 41, null)]
    [InlineData(new[] { "relex_shou", "relex_shou_you", Yes }, 6, 20, "left hand")]
    [InlineData(new[] { "relex_shou", "relex_shou_zuo", Yes }, 23, 37, "right hand")]
    public void The_menu_resets_the_selected_figure_and_stores_the_result_at_once(
        string[] taps, int first, int last, string? hand)
    {
        using var studio = Scrambled(6, select: 38);
        studio.OpenMenu("pose");
        // The last tap is held back so that the label can be read while the question is open; the
        // switch is then the last but one name. With a single name this taps nothing.
        studio.Tap(taps[..^1]);
        if (hand is not null) Assert.EndsWith(hand, studio.Find(taps[^2]).FindBelow<Text>().Single().Value);
        studio.Tap(taps[^1]);
        Assert.Equal(zhuangtai.ROTATE, studio.Mode);
        Assert.Empty(studio.History.un_do_list);

        studio.Restart(kill: true);

        Assert.Equal(Enumerable.Range(first, last - first + 1), AtDefault(studio.Figure(6)));
        // The other figure was scrambled too and must have kept its pose.
        Assert.Empty(AtDefault(studio.Man));
    }

    [Fact]
    public void With_nothing_selected_the_menu_takes_the_first_figure_that_will_do()
    {
        using var studio = StudioDriver.WithFigures(2, 3);
        studio.Figure(2).Scramble();
        studio.Figure(3).Scramble();
        studio.OpenMenu("pose");
        // Without a selection the first two buttons change nothing, and a yes with neither hand
        // chosen leaves the question open.
        studio.Tap("reset_guan_jie", "reset_guan_jie_all_c", "relex_shou", Yes);
        Assert.Equal(zhuangtai.LAST_SURE, studio.Mode);

        studio.Tap("relex_shou_zuo", "relex_shou_you", Yes);
        // Both hands have 15 joints each, which makes 30, and they belong to figure 3 although
        // figure 2 comes first.
        Assert.Equal(30, AtDefault(studio.Figure(3)).Count);
        studio.OpenMenu("pose");
        studio.Tap("reset_all_guan_jie", Yes);
        // The full reset goes to figure 2 and its 21 joints; figure 3 stays at 30.
        Assert.Equal((21, 30, zhuangtai.VIEW),
            (AtDefault(studio.Figure(2)).Count, AtDefault(studio.Figure(3)).Count, studio.Mode));

        studio.OpenMenu("figures");
        // After both figure switches have been tapped, neither button opens a question, so the
        // mode remains SET.
        studio.Tap("mor_if_show_2", "mor_if_show_3", "pose_tab", "reset_all_guan_jie", "relex_shou");
        Assert.Equal(zhuangtai.SET, studio.Mode);
    }

    [Fact]
    public void The_older_confirmation_and_the_older_tables_work_on_a_live_figure()
    {
        using var studio = Scrambled(0, select: 4);
        var table = studio.App.Scene.Root.AddChild("table").Add(new mor_mo_ren { mor_obj = studio.Man.Node });
        var list = table.Node.Add(new mor_nan_nv_cs { all_guan_jie = studio.Man.all_guanjie });
        var dialog = Dialog.Under(studio.Find("ui2_Camera"), "older", Texts.ResetJoint, null, Texts.Reset);
        dialog.Answers(root => new reset_gj_last_sure_rotate { dialog = root }).Ask();
        studio.Step();

        studio.Tap(Yes);

        // The table was created without joints of its own and must by now hold those of the list
        // on the same node.
        Assert.Equal(list.all_guan_jie, table.mor_objs);
        Assert.Equal(zhuangtai.ROTATE, studio.Mode);
        studio.Restart(kill: true);
        Assert.Equal([4], AtDefault(studio.Man));
    }

    private static StudioDriver Scrambled(int slot, int select)
    {
        var studio = StudioDriver.WithFigures(0, slot);
        // Every figure is scrambled, including those that the test will not reset, so a reset of
        // the wrong one would show.
        foreach (var figure in mor_set_by_id.Current.Present) figure.Scramble();
        studio.Tap(studio.Figure(slot).Joint(select));
        return studio;
    }

    /// <summary>
    /// Compares local rotations with a tolerance of 0.05 degrees, so a joint counts as reset even
    /// when its parents are not.
    /// </summary>
    private static List<int> AtDefault(all_guanjie_date figure) => [.. Enumerable.Range(0, figure.all_guanjie.Length)
        .Where(j => Near.Angle(figure.Joint(j).LocalRotation, figure.gj_mr_js.all_guanjie[j].LocalRotation) < 0.05f)];
}
