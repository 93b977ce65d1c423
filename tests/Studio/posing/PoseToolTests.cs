/*
 * Poses figures and works the posing tools on them: the mirror, the hand presets and the level
 * plane. A typical test turns some joints directly, takes a snapshot with Pose, taps a joint to
 * select it, then taps tools by node name and confirms. Changed compares the snapshot with the
 * live joints, so a test can state which joints moved and that the rest stayed. Joints go by
 * number, and the mirror partner of a number depends on the figure's family too.
 */
namespace Zivuveri.Tests;

public sealed class PoseToolTests
{
    private const string Yes = "set_last_sure_yes";

    /// <summary>
    /// Turning the whole subtree by 12 degrees sets its joints apart from their unposed partners; a
    /// joint that already matched its mirror image would not count as changed. With limb false only
    /// the partner moves (21 gives 4), with limb true its whole limb does (4 gives 21 to 37).
    /// </summary>
    [Theory]
    [InlineData(0, 21, false, 4, 4)]
    [InlineData(1, 4, true, 21, 37)]
    [InlineData(0, 42, true, 38, 41)]
    [InlineData(2, 9, true, 12, 14)]
    public void The_mirror_makes_the_other_side_the_image_of_this_one(int slot, int joint, bool limb, int first, int last)
    {
        using var studio = StudioDriver.WithFigures(slot);
        var figure = studio.Figure(slot);
        foreach (var part in figure.Joint(joint).Subtree()) part.Rotate(Vector3.UnitX, 12);
        figure.Joint(joint).Rotate(Vector3.UnitZ, 15);
        var before = figure.Pose();
        studio.Tap(figure.Joint(joint));

        studio.Tap("jing_xiang");
        if (limb) studio.Tap("jing_xiang_mor_includ_this");
        studio.Tap(Yes);

        // Changed yields its numbers in ascending order, so this also proves that no joint outside
        // first to last has moved, the selected limb included.
        Assert.Equal(Enumerable.Range(first, last - first + 1), Changed(before, figure));
        foreach (int number in Changed(before, figure))
            Near.Equal(Middle(mirror_partner.Of(figure.Slot.Family, number)) * new Vector3(-1, 1, 1), Middle(number));
        studio.Undo();
        Near.Equal(before, figure.Pose());

        // Compares where the mesh centres end up, not the angles, so the check does not lean on
        // the mirror's own rules. Subtracting the figure's position puts the mirror plane at its
        // own x = 0, wherever it stands.
        Vector3 Middle(int number) =>
            figure.Joint(number).TransformPoint(figure.Joint(number).Get<MeshRenderer>().Mesh.Bounds.Center)
            - figure.Node.Position;
    }

    /// <summary>
    /// From (10, 20, 30), joint 4 of figure 0 gives its partner (10, -20, -30), the same number on
    /// figure 1 gives z = 150, which is 180 - 30, and joint 8 only flips y.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 10, -20, -30)]
    [InlineData(1, 4, 10, -20, 150)]
    [InlineData(0, 8, 10, -20, 30)]
    [InlineData(1, 25, 10, -20, 30)]
    [InlineData(2, 10, 10, 20, 30)]
    [InlineData(2, 19, 10, 20, 30)]
    [InlineData(2, 9, 10, -20, -30)]
    public void The_mirror_turns_each_angle_of_a_stored_pose_by_the_rule_of_its_joint(
        int slot, int joint, float x, float y, float z)
    {
        // A stored pose may turn even a hinge off its axis, where no mirror image exists and the rule alone decides.
        using var studio = StudioDriver.WithFigures(slot);
        var figure = studio.Figure(slot);
        figure.Joint(joint).LocalEuler = new(10, 20, 30);
        if (joint is 8 or 25) studio.LookCloselyAt(figure.Joint(joint), yaw: joint == 8 ? -70 : 70);
        studio.Tap(figure.Joint(joint));
        studio.Tap("jing_xiang", Yes);

        var partner = figure.Joint(mirror_partner.Of(figure.Slot.Family, joint));
        // Compared as rotations, because different Euler triples can describe the same turn.
        Near.Equal(Rotations.FromEuler(x, y, z), partner.LocalRotation, degrees: 0.05f);
    }

    [Theory]
    [InlineData(0, 2, false, false)]
    [InlineData(0, 5, true, false)]
    [InlineData(0, 23, true, true)]
    [InlineData(2, 10, true, false)]
    [InlineData(2, 4, false, false)]
    public void Mirror_and_hand_are_offered_only_where_they_apply(int slot, int joint, bool mirror, bool hand)
    {
        using var studio = StudioDriver.WithFigures(slot);
        studio.Tap(studio.Figure(slot).Joint(joint));

        Assert.Equal((mirror, hand), (studio.Shows("jing_xiang"), studio.Shows("load_shou_pre")));
    }

    /// <summary>
    /// The preview holds two poses: Now must match the hand as it stands, and Then must be what the
    /// hand takes on after the confirmation. Scrambling first keeps the checks from passing merely
    /// because everything is at rest.
    /// </summary>
    [Theory]
    [InlineData(0, 6)]
    [InlineData(1, 23)]
    public void A_preset_is_previewed_and_then_moves_only_the_fingers_of_the_selected_hand(int slot, int wrist)
    {
        using var studio = StudioDriver.WithFigures(slot);
        var figure = studio.Figure(slot);
        figure.Scramble();
        var before = figure.Pose();
        studio.Tap(figure.Joint(wrist));
        studio.Tap("load_shou_pre", "grid/3");
        var choice = studio.Find<shou_pre_xuan>();
        var preview = wrist == 6 ? choice.l_shou : choice.r_shou;
        Assert.True(preview.Root.Shown);
        Near.Equal(Fingers(figure.Joint(wrist)), Fingers(preview.Now));

        studio.Tap(Yes);

        Assert.Equal(joint_numbers.Fingers(wrist), Changed(before, figure));
        Near.Equal(Fingers(preview.Then), Fingers(figure.Joint(wrist)));
        studio.Tap("load_shou_pre");
        Assert.True(choice.xuan_date_btns[0].IsOn);
        // Cancelling must add no undo step: the single un_do that follows has to reach back past
        // the preset to the scrambled pose.
        studio.Tap("set_last_sure_no", "un_do");
        Near.Equal(before, figure.Pose());

        // Skip(1) drops the hand node, which heads its own subtree, so only the joints below it
        // are compared.
        static Quaternion[] Fingers(Node hand) => [.. hand.Subtree().Skip(1).Select(joint => joint.LocalRotation)];
    }

    /// <summary>
    /// Counted from zero between the underscores, field 7 is 10*20*30*40, and its first three
    /// numbers become the Euler angles of joint 7. Field 6 (1*2*3) and field 8 (10*20) must change
    /// nothing, nor may the empty ones.
    /// </summary>
    [Fact]
    public void A_preset_leaves_alone_the_joints_that_it_says_too_little_about()
    {
        var joints = joint_numbers.Table(Mannequins.Build(figure_family.nan));
        // ToArray takes the rotations now; a lazy Select would read them after the preset had been
        // loaded.
        var before = joints.Select(joint => joint.LocalRotation).ToArray();

        new hand_preset("______1*2*3_10*20*30*40_10*20").load_pre_to_shou(joints[6]);

        before[7] = Rotations.FromEuler(10, 20, 30);
        Near.Equal(before, [.. joints.Select(joint => joint.LocalRotation)]);
    }

    /// <summary>
    /// The man is lifted by 0.5 and one leg is swung up by 80 degrees, which leaves the other foot
    /// lower. For joint 38 the plane must lie at -3.5: the -4 that the horse's hooves stand on,
    /// plus the lift.
    /// </summary>
    [Fact]
    public void The_level_plane_lies_at_the_pelvis_or_under_the_lower_foot_and_can_be_switched_off()
    {
        using var studio = new StudioDriver();
        var level = studio.Find<shui_ping_ck>();
        studio.Man.Joint(0).LocalPosition += Vector3.UnitY / 2;
        studio.Man.Joint(39).Rotate(Vector3.UnitX, 80);

        studio.Tap(studio.Man.Joint(0));
        Assert.Equal((true, studio.Man.Joint(0).Position), (level.Plane.Shown, level.Node.Position));
        studio.Tap(studio.Man.Joint(38));
        Near.Equal(studio.Man.Joint(38).Position with { Y = -3.5f }, level.Node.Position, tolerance: 0.03f);
        studio.Tap("show_sp_ck");
        Assert.False(level.Plane.Shown);
        studio.Tap("show_sp_ck");
        Assert.True(level.Plane.Shown);
        // The switch is still on here, so it is the choice of joint 2 alone that hides the plane.
        studio.Tap(studio.Man.Joint(2));
        Assert.False(level.Plane.Shown);
    }

    [Fact]
    public void A_horses_level_plane_lies_under_its_hooves_and_goes_away_with_the_turning_tool()
    {
        using var studio = StudioDriver.WithFigures(2);
        var (level, horse) = (studio.Find<shui_ping_ck>(), studio.Figure(2));

        // For the man, joint 0 has the plane at the joint itself; for the horse it lies under the
        // hooves, so both joints expect -4.
        foreach (int joint in new[] { 10, 0 })
        {
            studio.Tap(horse.Joint(joint));
            Assert.True(level.Plane.Shown);
            Near.Equal(horse.Joint(joint).Position with { Y = -4 }, level.Node.Position, tolerance: 0.05f);
        }
        // With its hind legs raised it stands on its forelegs, and the plane lies under those.
        foreach (int thigh in new[] { 15, 18 }) horse.Joint(thigh).Rotate(Vector3.UnitX, 40);
        foreach (int joint in new[] { 12, 18 })
        {
            studio.Tap(horse.Joint(joint));
            Assert.True(level.Plane.Shown);
            Assert.Equal(-4, level.Node.Position.Y, 0.05f);
        }
        studio.Tap(horse.Joint(0));
        var tools = studio.Find<set_rm>().rms_button_all;
        studio.Tap(tools.Single(button => button.Name == "move"));
        Assert.False(level.Plane.Shown);
        studio.Tap(tools.Single(button => button.Name == "rotate"));
        Assert.True(level.Plane.Shown);
    }

    /// <summary>
    /// Gives the numbers of the joints turned by more than 0.05 degrees since the snapshot, a
    /// margin that hides rounding noise. It is lazy, so each enumeration reads the pose of that
    /// moment.
    /// </summary>
    private static IEnumerable<int> Changed(Quaternion[] before, all_guanjie_date figure) =>
        Enumerable.Range(0, before.Length).Where(j => Near.Angle(before[j], figure.Joint(j).LocalRotation) > 0.05f);
}
