/*
 * Drives a whole studio through holding, deleting and restoring props. xUnit builds a new instance
 * for each test case, so the constructor gives every case its own studio with the same cube and
 * ball, and Dispose closes it. The tests press, tap and wait through the driver, then compare the
 * mode, the selection in camera_0, the body's scale, the undo list and the stored keys. Time
 * matters here: a hold first swells the prop and, if it lasts, opens the question that the
 * date_last_sure buttons answer.
 */
using static Zivuveri.Tests.StudioDriver;

namespace Zivuveri.Tests;

public sealed class PropDeletionTests : IDisposable
{
    private readonly StudioDriver studio = new();
    private readonly Node cube, ball, body;
    /// <summary>
    /// Taken before any press, because a held prop swells; exact equality with it later shows that
    /// the swelling has gone completely.
    /// </summary>
    private readonly Vector3 restScale;

    public PropDeletionTests()
    {
        (cube, ball) = (studio.PlaceProp(Cube, new(-4, 0, 0)), studio.PlaceProp(Sphere, new(-4, 3, 0)));
        body = cube.Get<rms_obj_set>().Body;
        restScale = body.LocalScale;
    }

    public void Dispose() => studio.Dispose();

    [Theory]
    [InlineData("lift")]
    [InlineData("slide")]
    [InlineData("second finger")]
    public void A_press_that_is_broken_off_swells_the_prop_and_lets_it_shrink_again(string how)
    {
        studio.HoldProp(cube, 0.9f);
        Assert.Equal(restScale, body.LocalScale);
        // The hold has now lasted 0.9 + 0.4 = 1.3 seconds, which is enough to swell the prop but
        // less than the 1.6 that the tests below use to open the question.
        studio.Wait(0.4f);
        Assert.True(body.LocalScale.X > restScale.X + 1);

        if (how == "lift") studio.Release();
        else if (how == "slide") studio.MoveTo(Input.Pointer + new Vector2(40, 0), frames: 2);
        else studio.App.Input.FingerDown(7, new(60, 60));
        // Another second brings the total to 2.3, so a press that was still being counted would
        // have opened the question instead of ending in VIEW.
        studio.Wait(1);
        Assert.Equal((zhuangtai.VIEW, null, restScale), (studio.Mode, camera_0.xuan_obj, body.LocalScale));
    }

    [Fact]
    public void Cancel_puts_everything_back_and_deleting_another_prop_keeps_the_selection()
    {
        // The ball is selected first so that cancelling has something other than the cube to
        // return to.
        studio.Tap(ball.Get<rms_obj_set>().Body);
        studio.AskToDelete(cube);
        Assert.Equal((zhuangtai.RMS_SHAN, cube), (studio.Mode, camera_0.xuan_obj));
        studio.Tap("date_last_sure_no");
        Assert.Equal((zhuangtai.RMS, ball, restScale), (studio.Mode, camera_0.xuan_obj, body.LocalScale));
        Assert.Empty(studio.History.un_do_list);

        studio.DeleteProp(cube);
        Assert.Equal((zhuangtai.RMS, ball), (studio.Mode, camera_0.xuan_obj));
        // The entry holds the stage as it was before the deletion, so both props are in it:
        // 0(Clone)0 is the cube at -4_0_0 and 1(Clone)0 the ball at -4_3_0, each position followed
        // by the scale 1_1_1.
        Assert.Equal("7*0*0(Clone)0__0_0_0_-4_0_0_1_1_1*1(Clone)0__0_0_0_-4_3_0_1_1_1*************",
            studio.History.un_do_list.Single());
        Assert.Equal("_1*0", studio.Stored[keys.rms_date_names(0)]);
    }

    [Fact]
    public void Deleting_the_selected_prop_ends_the_selection_and_undo_brings_its_text_and_colour_back()
    {
        // The star in the text also separates the fields of an undo entry, so the text comes back
        // whole only if the entry can tell the two apart.
        var label = studio.AddProp(TextProp, "a*b");
        (label.Euler, label.LocalScale) = (new(10, 20, 30), new(2, 1, 1));
        Settings.SetString(keys.rms_color(label.Name), "1!0!0");
        var place = prop_record.Of(label);
        studio.DeleteProp(label);
        Assert.Equal((zhuangtai.VIEW, null), (studio.Mode, camera_0.xuan_obj));
        Assert.False(rotate_set_all.Current[gizmo_set.Prop].Shown);
        Near.Equal(Quaternion.Identity, studio.Rig.Camera.LocalRotation);

        studio.Undo();
        // After the kill the prop has to be read from the store, so the checks below prove that
        // undo wrote it there and did not just revive a node.
        studio.Restart(kill: true);
        var back = studio.Prop(label.Name);
        Assert.Equal((place.Position, place.Scale), (back.Position, back.LocalScale));
        Near.Equal(place.Euler, back.Euler);
        Assert.Equal(("a*b", new Color(1, 0, 0)), back.FindBelow<Text>().Select(text => (text.Value, text.Color)).Single());
    }

    [Theory]
    [InlineData(true, "15(Clone)0")]
    [InlineData(false, "1(Clone)0 14(Clone)0 15(Clone)0")]
    public void Followers_go_too_if_asked_even_in_a_cycle_and_undo_restores_every_link(bool cascade, string left)
    {
        // Ball follows cube, cube follows sword and sword follows ball, so a walk over the
        // followers returns to its start and has to stop there. The chair hangs on the figure and
        // the figure on the cube; the cascade does not reach the chair, so 15(Clone)0 is left in
        // both cases.
        Node sword = studio.PlaceProp(Sword, new(-7, 0, 0)), chair = studio.PlaceProp(Chair, new(4, 0, 0));
        (Node Follower, Node Target)[] links =
            [(ball, cube), (sword, ball), (cube, sword), (chair, studio.Man.Joint(6)), (studio.Man.Joint(0), cube)];
        foreach (var (follower, target) in links) follower.Get<lian_follower>().set_lian(target);
        string[] linked = Links();

        studio.AskToDelete(cube);
        if (cascade) studio.Tap(option.rms_shan_this_includ_c.key);
        studio.Tap("date_last_sure_yes");
        AssertDeleted();

        studio.Undo();
        Assert.Equal(linked, Links());
        // The option is turned the other way so that redo must repeat the deletion as it was made,
        // whatever the setting says now.
        option.rms_shan_this_includ_c.Value = cascade ? 0 : 1;
        studio.Redo();
        AssertDeleted();

        void AssertDeleted()
        {
            Assert.Equal(left.Split(' ').Order(), studio.PropNames.Order());
            // The ball's link is empty in both cases: with the cascade the ball itself has gone,
            // without it the target has. The figure stays on the stage but loses its link to the
            // cube.
            Assert.Equal(("", ""), (studio.Stored[keys.rms_lian(ball.Name)], studio.Stored[studio.Man.Follower!.LinkKey]));
        }

        string[] Links() =>
            [.. studio.App.Scene.Root.FindBelow<lian_follower>().Select(one => $"{one.Node} {one.lian_obj}").Order()];
    }

    /// <summary>
    /// A move of 0 pixels leaves the long press running, while 8 already turn it into a drag, so
    /// the limit lies between the two.
    /// </summary>
    [Theory]
    [InlineData(0, zhuangtai.RMS_SHAN)]
    [InlineData(8, zhuangtai.RMS_MOVE)]
    [InlineData(40, zhuangtai.RMS_MOVE)]
    public void A_move_that_stays_on_the_spot_is_a_long_press_too(float pixels, zhuangtai expected)
    {
        studio.Tap(body);
        studio.Tap("tabs/move");
        studio.HoldProp(cube, 0);
        studio.MoveTo(Input.Pointer + new Vector2(pixels, 0));
        studio.Wait(1.6f);
        Assert.Equal(expected, studio.Mode);
        if (expected is zhuangtai.RMS_MOVE) return;

        studio.Release();
        studio.Tap("date_last_sure_no");
        Assert.Equal((zhuangtai.RMS, restScale), (studio.Mode, body.LocalScale));
    }

    [Theory]
    [InlineData("date_last_sure_no", 2)]
    [InlineData("date_last_sure_yes", 1)]
    public void Holding_a_figure_through_a_prop_asks_about_the_prop_and_then_returns_to_the_figure(string answer, int left)
    {
        var pelvis = studio.SelectWhole(prop: false);
        studio.Tap("tabs/move");
        var point = studio.PointOn(pelvis);
        // The screen point was worked out before this line; the cube is then put between the
        // viewer and the pelvis, so the press lands on the prop while the figure is still the
        // selection.
        cube.Position = pelvis.Position - 3 * Vector3.UnitZ;
        studio.Press(point);
        Assert.Equal(zhuangtai.RMS_MOVE, studio.Mode);
        studio.Wait(1.6f);
        studio.Release();
        studio.Tap(answer);
        Assert.Equal((zhuangtai.ROTATE, pelvis, null), (studio.Mode, camera_0.xuan_guan_jie, camera_0.xuan_obj));
        Assert.Equal(left, studio.PropNames.Length);

        // Restored fields alone would not show that the move tool works on the figure again; a
        // real drag does.
        studio.Drag(point, point + new Vector2(60, 0));
        Assert.True(pelvis.Position.X > 0.5f);
    }
}
