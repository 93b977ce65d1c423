/*
 * Tests the editor that stretches the parts of a figure, through its buttons, its camera and what
 * it leaves on the stage. A test opens a figure, picks a part, holds "jia" or "jian" for a time,
 * and then finishes or discards. Most results are compared as snapshots: Scales gives the local
 * scale of each part, and Shape the vertices relative to the root, so a figure in the editor can
 * be matched with the same one on the stage. The editor has a history of its own, separate from
 * the stage's.
 */
namespace Zivuveri.Tests;

public sealed class ProportionEditorTests
{
    /// <summary>
    /// Part numbers, which are also indexes into the arrays from fan_all_gj and all_guanjie.
    /// Figures of another build need other numbers, so some cases below pass literals.
    /// </summary>
    private const int Chest = 2, UpperArm = 4, Forearm = 5, Hand = 6, Thigh = 38, Shin = 39, Head = 46;

    [Theory]
    [InlineData(0, Chest, UpperArm)]
    [InlineData(6, Thigh, UpperArm)]
    [InlineData(9, 1, 15)]
    public void A_finished_figure_stands_on_the_stage_as_it_stood_in_the_editor(int slot, int first, int second)
    {
        using var studio = StudioDriver.WithFigures(slot);
        // An old single factor is stored before the editor opens, so the new stretches are made on
        // top of it and must agree with it on the stage.
        Settings.SetFloat(keys.gj_scale(figure_slot.All[slot].mor_id, 1), 1.1f);
        studio.EditProportions(slot);
        studio.PickPart(first);
        studio.Stretch("x", "jia", 0.5f);
        studio.PickPart(second);
        studio.Stretch("y", "jia", 0.6f);
        // With "follow" switched off, the last stretch shrinks only the second part, so the figure
        // mixes inherited and separate scales.
        studio.Tap("follow");
        studio.Stretch("z", "jian", 0.5f);
        var edited = Shape(studio.Editor.fan_all_gj());

        studio.Tap("finish");
        Assert.Equal(zhuangtai.SET, studio.Mode);
        Assert.DoesNotContain(studio.Stored.Keys, key => key.StartsWith("gj_scale_0_", StringComparison.Ordinal));
        AssertSame(edited, Shape(studio.Figure(slot).all_guanjie));
        studio.CloseMenu();
        // Tapping the part after the stretched one must select it at its new place. The check
        // after it demands that each collider uses the very mesh that is drawn, since hits would
        // otherwise go by the old shape.
        studio.Tap(studio.Figure(slot).Joint(second + 1));
        Assert.Equal(second + 1, camera_0.xuan_guan_jie!.Number());
        Assert.All(studio.Figure(slot).all_guanjie,
            joint => Assert.Same(joint.Get<MeshRenderer>().Mesh, joint.Get<MeshCollider>().Mesh));

        // After the restart the figure is rebuilt from the store, and the editor opened on it must
        // show the same shape again.
        studio.Restart(kill: true);
        AssertSame(edited, Shape(studio.Figure(slot).all_guanjie));
        studio.EditProportions(slot);
        AssertSame(edited, Shape(studio.Editor.fan_all_gj()));
    }

    [Fact]
    public void Old_factors_and_bad_values_show_in_the_editor_as_on_the_stage_and_survive_a_finish()
    {
        // The values go in before the studio starts: a usable factor of 1.5, a negative one, a
        // triple with a zero in it, and text that is not a valid triple.
        using var studio = new StudioDriver(prepare: world =>
        {
            world.Store.Values[keys.gj_scale(keys.scene, UpperArm)] = 1.5f;
            world.Store.Values[keys.gj_scale(keys.scene, Thigh)] = -2f;
            world.Store.Values[keys.gj_bdb_scale(keys.scene, Forearm)] = "2x0x1";
            world.Store.Values[keys.gj_bdb_scale(keys.scene, Head)] = "NaNx1";
        });
        var before = Shape(studio.Man.all_guanjie);
        studio.EditProportions();
        AssertSame(before, Shape(studio.Editor.fan_all_gj()));
        studio.Tap("finish");

        AssertSame(before, Shape(studio.Man.all_guanjie));
        // The zero in "2x0x1" counts as 1, giving (2, 1, 1). The upper arm's old factor of 1.5
        // also reaches the forearm, so the triple becomes (3, 1.5, 1.5).
        Near.Equal(new(3, 1.5f, 1.5f), proportions.Triple(keys.scene, Forearm));
        // Finishing writes plain ones for parts with unusable values or none.
        Assert.All(new[] { Chest, Thigh, Shin, Head },
            joint => Assert.Equal("1x1x1", studio.Stored[keys.gj_bdb_scale(keys.scene, joint)]));
    }

    [Fact]
    public void Discarding_or_finishing_before_the_model_is_ready_stores_nothing()
    {
        string head = keys.gj_bdb_scale(keys.scene, Head);
        using var studio = new StudioDriver(prepare: world => world.Store.Values[head] = "2x2x2");
        var before = Shape(studio.Man.all_guanjie);
        studio.EditProportions();
        // The stage camera is off while the editor is open, and discarding must turn it on again.
        Assert.Equal((zhuangtai.SET_SCALE_MOR, false), (studio.Mode, Scene.Current.MainCamera!.Enabled));
        studio.PickPart(Chest);
        studio.Stretch("xyz", "jia", 0.3f);
        studio.Tap("discard");
        Assert.Equal((zhuangtai.SET, true, null), (studio.Mode, Scene.Current.MainCamera.Enabled, mor_sz_bdb_scale.scale_gj));

        // The editor is opened by hand here, without settling, so that "finish" is tapped before
        // the model is ready.
        studio.Tap("kai_scale_mor");
        studio.Tap(studio.Find("set_last_sure_yes"), settle: false);
        studio.Tap(studio.Find("finish"));
        // A completed finish would store a triple for the other parts too. Finding just the head's
        // old one shows that nothing was written.
        Assert.Equal(
            "2x2x2", Assert.Single(studio.Stored, entry => entry.Key.StartsWith("gj_bdb", StringComparison.Ordinal)).Value);
        AssertSame(before, Shape(studio.Man.all_guanjie));
    }

    [Fact]
    public void A_tap_picks_a_second_tap_centres_and_a_drag_only_turns_the_view()
    {
        using var studio = new StudioDriver();
        studio.EditProportions();
        // The stage's view is kept to show that turning, zooming and panning the editor's camera
        // do not touch it.
        var (rig, stageView) = (new camera_rig(studio.Editor.jing_tou.Node), studio.Rig.View);
        var chest = studio.PointOnPart(Chest);
        // The slide starts on the chest and covers 25 pixels, enough to turn the view and so not a
        // pick.
        studio.Press(chest);
        studio.MoveTo(chest + new Vector2(25, 0));
        studio.Release();
        Assert.Null(mor_sz_bdb_scale.scale_gj);
        Assert.InRange(rig.View.rx, 3, 15);
        // The distance is held as a negative lz. A ratio below 1 means the camera came nearer.
        float far = rig.View.lz;
        studio.Wheel(chest, 2);
        Assert.InRange(rig.View.lz / far, 0.7f, 0.95f);
        // Panning is measured on the screen: the world's origin should follow the pointer by about
        // 100 pixels.
        var middle = studio.Editor.jing_tou.ToScreen(Vector3.Zero);
        studio.RightDrag(chest, chest + new Vector2(100, 0));
        Near.Equal(middle + new Vector2(100, 0), studio.Editor.jing_tou.ToScreen(Vector3.Zero), tolerance: 20);
        Assert.Equal(stageView, studio.Rig.View);
        studio.Tap("whole_view");

        // The first pick brings up the instructions, which keep the size buttons hidden until they
        // are confirmed.
        studio.Tap(studio.PointOnPart(Forearm));
        Assert.True(studio.Shows("scale_shuo_ming") && !studio.Shows("jia"));
        studio.Tap("set_last_sure_yes", "follow", "grid/x");
        // The picked forearm and part 20 below it are each marked in their own colour, while the
        // upper arm above keeps its resting one. Picking alone leaves the view centred on the
        // origin.
        Assert.Equal([Theme.PickedPart, Theme.PartsBelow, joint_colors.rest],
            new[] { Forearm, 20, UpperArm }.Select(j => studio.Part(j).Renderer!.Color));
        Assert.Equal(Vector3.Zero, rig.View.p);

        // The distance to the part is taken before the second tap. Centring must keep it, so the
        // camera turns towards the part without jumping nearer or farther.
        float distance = Vector3.Distance(rig.Camera.Position, studio.Part(Forearm).Position);
        studio.Tap(studio.PointOnPart(Forearm));
        Near.Equal(studio.Part(Forearm).Position, rig.View.p);
        Assert.Equal(-distance, rig.View.lz, 0.001f);
        Assert.False(studio.Shows("scale_shuo_ming"));
        // The second tap brings the axis choice back to all three but leaves the follow switch
        // off.
        Assert.Equal(
            (0, axes.xyz), (Settings.GetInt(keys.mor_bdb_scale_iclude_lian), studio.Find<sz_mor_scale_2>().Choice.Chosen));

        // Twelve notches run into the nearest allowed distance, 8. The comparison model replaces
        // the edited one only while its button is held down.
        studio.Wheel(chest, 12);
        studio.Press(studio.PointOn(studio.Find("compare")));
        Assert.Equal((false, true, -8), (studio.Editor.mor_ti!.Shown, studio.Editor.mor_ck_ti!.Shown, rig.View.lz));
        studio.Release();
        studio.Tap("deselect");
        Assert.True(studio.Editor.mor_ti.Shown && studio.Shows("tap_tip") && mor_sz_bdb_scale.scale_gj is null);
    }

    [Fact]
    public void A_hold_starts_gently_pauses_off_the_controls_reverses_on_the_other_and_ends_at_the_limits()
    {
        using var studio = Picked(Head);
        var head = studio.Part(Head);
        Vector2 plus = studio.PointOn(studio.Find("jia")), minus = studio.PointOn(studio.Find("jian"));
        studio.Press(plus);
        Near.Equal(new(1.006f), head.LocalScale, 1e-6f);
        // Ten steps off the controls add nothing. The first step on minus then takes 0.005 from
        // 1.006, which gives 1.001, so the reversal starts slowly.
        studio.MoveTo(new(5, 400), frames: 1);
        studio.Step(10);
        studio.MoveTo(minus, frames: 1);
        Near.Equal(new(1.001f), head.LocalScale, 1e-6f);
        studio.Release();
        // The whole press, with its pause and reversal, counts as one step to undo.
        Assert.Equal("1", studio.Editor.reundo_cs.udl_shu.Value);

        studio.Tap("rotate_obj/y");
        Assert.Equal(axes.y, studio.Find<sz_mor_scale_2>().Choice.Chosen);
        float width = head.LocalScale.X;
        studio.Stretch("y", "jia", 6);
        // The last step may pass the limit of 10 a little, hence the range.
        Assert.InRange(head.LocalScale.Y, 10, 10.3f);
        // A tap on plus at the limit changes nothing and must not add an undo step, so the count
        // stays at 2.
        studio.Tap(plus);
        Assert.Equal((width, "2"), (head.LocalScale.X, studio.Editor.reundo_cs.udl_shu.Value));
        studio.Stretch("xyz", "jian", 6);
        Assert.InRange(head.LocalScale.X, 0.18f, 0.2f);
    }

    [Fact]
    public void The_parts_below_follow_unless_switched_off_and_undo_and_redo_bring_back_every_part()
    {
        using var studio = Picked(Thigh);
        // Holds one snapshot for each stage of the edit; the table of undo and redo taps below
        // refers to them by index.
        List<Vector3[]> states = [Scales(studio)];
        studio.Stretch("y", "jia", 0.5f);
        Near.Equal(studio.Part(Thigh).LocalScale, studio.Part(Shin).LocalScale, 0.02f);
        states.Add(Scales(studio));

        // With following off the shin keeps its scale, yet it still moves down because the longer
        // thigh carries the knee lower.
        var knee = studio.Part(Shin).Position;
        studio.Tap("follow");
        studio.Stretch("y", "jia", 0.5f);
        Assert.Equal(states[1][Shin], studio.Part(Shin).LocalScale);
        Assert.True(studio.Part(Shin).Position.Y < knee.Y - 0.3f);
        states.Add(Scales(studio));

        // Another part is picked first, to show that undo and redo restore the whole figure
        // whatever is selected.
        studio.PickPart(Head);
        // The repeated entries press once more at either end: undo at state 0 and redo at state 2
        // must leave the figure as it is.
        foreach (var (button, state) in new[] { ("un", 1), ("un", 0), ("un", 0), ("re", 1), ("re", 2), ("re", 2), ("un", 1) })
        {
            studio.Tap($"scale_{button}_do");
            Assert.Equal(states[state], Scales(studio));
        }
        studio.Tap("reset_part");
        var history = studio.Editor.reundo_cs;
        // The walk ended at state 1, with one step to undo and one to redo. The reset adds a step
        // and drops the redo, giving 2 and 0.
        Assert.Equal(("2", "0"), (history.udl_shu.Value, history.rdl_shu.Value));
        Assert.Empty(studio.History.un_do_list);

        // More entries are added than the list may hold, and the count must stop at max. The step
        // lets the shown number catch up.
        for (int i = 0; i <= history.max; i++) history.add_un_do_on_scale();
        studio.Step();
        Assert.Equal($"{history.max}", history.udl_shu.Value);
    }

    /// <summary>
    /// "joints" is how many parts the limb has, and "across" is added to a number to reach its
    /// partner on the other side: for the first case 4 + 17 = 21.
    /// </summary>
    [Theory]
    [InlineData(0, UpperArm, 17, 17)]
    [InlineData(1, UpperArm, 17, 17)]
    [InlineData(2, 15, 3, 3)]
    public void Copying_a_limb_makes_an_exact_mirror_image_and_copying_a_part_leaves_those_below(
        int slot, int limb, int joints, int across)
    {
        using var studio = Picked(limb, slot);
        studio.Stretch("y", "jia", 0.5f);
        studio.Stretch("x", "jian", 0.5f);
        studio.Tap("copy_part", "set_last_sure_yes");
        // Takes two neighbouring scales on the other side: the partner has the copied stretch, and
        // the part after it is still at 1.
        Assert.Equal([studio.Part(limb).LocalScale, Vector3.One], Scales(studio)[(limb + across)..][..2]);

        studio.Tap("copy_part", "parts_below", "set_last_sure_yes");
        var (scales, shape) = (Scales(studio), Shape(studio.Editor.fan_all_gj()));
        for (int joint = limb; joint < limb + joints; joint++)
        {
            Assert.Equal(scales[joint], scales[joint + across]);
            // Equal scales alone do not prove a mirror image, so the vertices are compared with
            // the sides exchanged.
            AssertSame([Mirrored(shape[joint])], [shape[joint + across]]);
        }
        // Part 1 has no partner on the other side, so the copy button must be disabled.
        studio.PickPart(1);
        Assert.False(studio.Editor.sz_copy_obj.Interactable);
    }

    [Theory]
    [InlineData(0, UpperArm)]
    [InlineData(1, UpperArm)]
    [InlineData(1, Thigh)]
    [InlineData(2, 9)]
    public void The_mirror_on_the_stage_is_still_exact_for_a_limb_that_was_stretched_unevenly(int slot, int limb)
    {
        using var studio = StudioDriver.WithFigures(slot);
        studio.EditProportions(slot);
        studio.PickPart(limb);
        studio.Stretch("y", "jia", 0.5f);
        studio.Stretch("x", "jian", 0.3f);
        studio.Tap("copy_part", "parts_below", "set_last_sure_yes", "finish");
        studio.CloseMenu();

        var figure = studio.Figure(slot);
        studio.Tap(figure.Joint(limb));
        // Each joint of the limb is bent and its first one also swung outwards, so the mirror has
        // a real pose to carry over along with the uneven scales.
        foreach (var joint in figure.Joint(limb).Subtree()) joint.Rotate(Vector3.UnitX, 12);
        figure.Joint(limb).Rotate(Vector3.UnitZ, 25);
        studio.Tap("jing_xiang", "jing_xiang_mor_includ_this", "set_last_sure_yes");

        var shape = Shape(figure.all_guanjie);
        // The partner comes from the figure's family here, since different builds number their
        // sides differently.
        foreach (int joint in figure.Joint(limb).Subtree().Select(joint_numbers.Number))
            AssertSame([Mirrored(shape[joint])], [shape[mirror_partner.Of(figure.Slot.Family, joint)]]);
    }

    [Fact]
    public void A_reset_asks_about_the_parts_below_which_otherwise_keep_their_own_stretch()
    {
        using var studio = Picked(Hand);
        // The hand gets its own stretch first, and the upper arm's stretch then multiplies it. The
        // scale read in between is what a reset of the arm alone should give back.
        studio.Stretch("xyz", "jia", 0.5f);
        var hand = studio.Part(Hand).LocalScale;
        studio.PickPart(UpperArm);
        studio.Stretch("xyz", "jia", 0.5f);
        var stretched = Scales(studio);
        // Refusing changes nothing, even with the parts below ticked. That tick is not remembered:
        // the next reset, confirmed without it, leaves the hand its own stretch.
        studio.Tap("reset_part", "parts_below", "set_last_sure_no");
        Assert.Equal(stretched, Scales(studio));

        studio.Tap("reset_part", "set_last_sure_yes");
        Assert.Equal(Vector3.One, studio.Part(UpperArm).LocalScale);
        Near.Equal(hand, studio.Part(Hand).LocalScale);

        studio.Tap("scale_un_do", "reset_part", "parts_below", "set_last_sure_yes");
        Assert.All(Scales(studio), scale => Assert.Equal(Vector3.One, scale));
        // The size buttons are still there, so the reset has not dropped the picked part.
        Assert.True(studio.Shows("jia"));
    }

    [Theory]
    [InlineData(0, "pelvis", "hindquarters")]
    [InlineData(6, "pelvis", "hindquarters")]
    [InlineData(10, "hindquarters", "pelvis")]
    public void The_tip_and_the_instructions_name_the_part_that_sizes_the_figure_that_is_open(int slot, string root, string other)
    {
        using var studio = new StudioDriver();
        studio.EditProportions(slot);
        // The other word must be absent, so a text naming both parts would fail. The tip is read
        // before a part is picked and the instructions after.
        Assert.True(studio.Says("pick its " + root) && !studio.Says(other));
        studio.Tap(studio.PointOnPart(Forearm));
        Assert.True(studio.Shows("scale_shuo_ming") && studio.Says($"Its {root} stay") && !studio.Says(other));
    }

    [Fact]
    public void Opening_a_figure_shows_a_full_screen_ad_over_the_editor()
    {
        using var studio = new StudioDriver(prepare: world => world.Ads.HasStock = true);
        studio.EditProportions(4);
        // While the ad is up, "finish" cannot be reached. Once it is closed the editor works as
        // usual and stores the figure.
        Assert.Null(StudioDriver.Reach(studio.Find("finish")));
        studio.Tap("close_ad", "finish");
        Assert.Equal("1x1x1", studio.Stored[keys.gj_bdb_scale("nang", Head)]);
    }

    /// <summary>
    /// Opens a figure with one part already picked. The caller owns the studio and disposes of it.
    /// </summary>
    private static StudioDriver Picked(int joint, int slot = 0)
    {
        var studio = new StudioDriver();
        studio.EditProportions(slot);
        studio.PickPart(joint);
        return studio;
    }

    /// <summary>
    /// The scales are copied out as values, so a snapshot stays as it was while the editing goes
    /// on.
    /// </summary>
    private static Vector3[] Scales(StudioDriver studio) => [.. studio.Editor.fan_all_gj().Select(joint => joint.LocalScale)];

    /// <summary>Every vertex of every part, measured from the root joint along its axes.</summary>
    private static Vector3[][] Shape(Node[] joints) => [.. joints.Select(joint => joint.Get<MeshRenderer>().Mesh.Positions
        .Select(point => Quaternion.Conjugate(joints[0].Rotation).Turn(joint.TransformPoint(point) - joints[0].Position))
        .ToArray())];

    /// <summary>
    /// Shape measures along the root's own axes, so turning X round exchanges left and right
    /// wherever the figure stands or faces.
    /// </summary>
    private static Vector3[] Mirrored(Vector3[] part) => [.. part.Select(point => point with { X = -point.X })];

    /// <summary>
    /// Vertices are paired by their order in the mesh, and the worst pair of each part may be at
    /// most 0.001 apart.
    /// </summary>
    private static void AssertSame(Vector3[][] expected, Vector3[][] actual) =>
        Assert.All(actual, (part, joint) => Assert.InRange(part.Zip(expected[joint], Vector3.Distance).Max(), 0, 1e-3f));
}
