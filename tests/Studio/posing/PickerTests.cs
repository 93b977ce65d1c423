/*
 * Checks what a click in the scene selects: a joint, a whole hand, a prop, or nothing when the
 * press was not a clean tap or fell on a panel. The tests act through the driver's pointer and
 * then read the selection from camera_0, the mode from the driver and the handles from
 * rotate_set_all. A first click selects and a second on the same thing flies the camera to it, so
 * many tests depend on the number of taps before. The later ones cover linking by click and the
 * switch that highlights the parts below the selection.
 */
using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Tests;

public sealed class PickerTests : IDisposable
{
    private readonly StudioDriver studio = new();

    public void Dispose() => studio.Dispose();

    [Theory]
    [InlineData(4, typeof(rotate), "Left upper arm")]
    [InlineData(43, typeof(rotate_xian), "Right shin")]
    [InlineData(9, typeof(rotate_2xian), "Left index finger")]
    public void A_click_selects_a_part_and_opens_the_handle_of_its_kind(int number, Type handle, string title)
    {
        var joint = studio.Man.Joint(number);
        if (number == 9) studio.LookCloselyAt(joint, yaw: -70);
        // The option is switched on first so that the later check can show that selecting a joint
        // switches it off.
        option.rms_scale_iclude_lian.Value = 1;
        var view = studio.Rig.View;

        studio.Tap(joint);
        Assert.Equal((ROTATE, joint, view), (studio.Mode, camera_0.xuan_guan_jie, studio.Rig.View));
        Assert.IsType(handle, studio.Handle);
        Assert.True(studio.Says(title));
        Assert.False(option.rms_scale_iclude_lian.IsOn);
        Near.Equal(joint.Rotation, studio.Handle.rotate_obj.Rotation);
    }

    [Fact]
    public void A_far_hand_is_picked_and_locked_whole_and_its_fingers_once_the_camera_is_near()
    {
        var camera = studio.App.Scene.MainCamera!;
        // Looks for a finger whose centre is not hidden by another part from this viewpoint,
        // because the cast must meet the finger itself. First throws if there is none.
        var (finger, onFinger) = joint_numbers.Fingers(joint_numbers.l_shou)
            .Select(number => studio.Man.Joint(number))
            .Select(joint => (joint, camera.ToScreen(joint.TransformPoint(joint.Get<MeshRenderer>().Mesh.Bounds.Center))))
            .First(place => camera.Cast(place.Item2, layers.pickable)?.Node == place.joint);

        studio.Tap(onFinger);
        Assert.Same(studio.Man.Joint(joint_numbers.l_shou), camera_0.xuan_guan_jie);
        // A lock needs a selection above the joint, so the arm is selected before the right click.
        // The entry names the hand although the pointer is on a finger.
        studio.Tap(studio.Man.Joint(4));
        studio.RightDrag(onFinger, onFinger);
        Assert.Equal(["10*ZoDeVuz0is_lock6*1*0"], studio.History.un_do_list);

        studio.LookCloselyAt(finger, yaw: -70);
        studio.Tap(finger);
        Assert.Same(finger, camera_0.xuan_guan_jie);
    }

    [Fact]
    public void A_second_click_flies_to_the_part_and_closing_the_panel_levels_the_camera()
    {
        var head = studio.Man.Joint(46);
        // The distance is measured before the flight, which must change the centre of the view but
        // not how far away the camera is.
        float distance = Vector3.Distance(studio.Rig.Camera.Position, head.Position);
        studio.Tap(head);
        studio.Tap(head, settle: false);
        Assert.Equal(SET_CENTER2, studio.Mode);
        studio.Settle();
        Assert.Equal(ROTATE, studio.Mode);
        Near.Equal(head.Position, studio.Rig.View.p);
        Assert.Equal(-distance, studio.Rig.View.lz, 3);
        // The camera is tilted by 5 degrees while the panel is open, and closing the panel takes
        // the tilt away.
        Near.Equal(new Vector3(5, 0, 0), studio.Rig.Camera.LocalEuler);

        studio.Tap("rotate_close");
        Assert.Equal(
            (VIEW, null, false), (studio.Mode, camera_0.xuan_guan_jie, rotate_set_all.Current.set_all.Any(set => set.Active)));
        Near.Equal(Quaternion.Identity, studio.Rig.Camera.LocalRotation);
    }

    [Fact]
    public void Only_a_clean_tap_selects()
    {
        var chest = studio.PointOn(studio.Man.Joint(2));
        studio.Press(chest);
        // The pointer comes back to where it began, so only the 25 pixels travelled on the way can
        // rule the tap out.
        studio.MoveTo(chest + new Vector2(25, 0));
        studio.MoveTo(chest);
        studio.Release();
        Assert.Null(camera_0.xuan_guan_jie);

        studio.Press(chest);
        // A second finger that comes and goes during the press rules it out too, though the first
        // never moves.
        studio.App.Input.FingerDown(7, new(100, 400));
        studio.Step();
        studio.App.Input.FingerUp(7);
        studio.Step(2);
        studio.Release();
        Assert.Null(camera_0.xuan_guan_jie);

        // Within the slop, but from beside the part onto it, and from one part onto its neighbour.
        foreach (var way in new[] { Vector2.UnitX, -Vector2.UnitY })
        {
            // Walks pixel by pixel to the first point where the chest is no longer on top. The
            // drag then runs from 2 pixels beyond it to 3 pixels inside, 5 in all. That is less
            // than the 6 pixels that still select below, so the cause must be the part under the
            // press and not the distance.
            var edge = chest;
            while (StudioDriver.TopAt(edge) == studio.Man.Joint(2)) edge += way;
            studio.Drag(edge + 2 * way, edge - 3 * way);
            Assert.Equal((VIEW, null), (studio.Mode, camera_0.xuan_guan_jie));
        }

        studio.Drag(chest, chest + new Vector2(6, 0));
        Assert.Same(studio.Man.Joint(2), camera_0.xuan_guan_jie);
    }

    [Fact]
    public void A_part_looks_pressed_from_the_second_frame_until_the_pick_is_dropped()
    {
        var chest = studio.Man.Joint(2);
        studio.Press(studio.PointOn(chest));
        // The press has already taken a frame, and the outline must still be black; it changes
        // during the next two.
        Assert.Equal(Color.Black, chest.Renderer!.Material.OutlineColor);
        studio.Step(2);
        Assert.Equal(Theme.PressedOutline, chest.Renderer.Material.OutlineColor);
        // Leaving the chest for another part drops the pick, and the outline must go back.
        studio.MoveTo(studio.PointOn(studio.Man.Joint(38)));
        studio.Release();
        Assert.Equal(Color.Black, chest.Renderer.Material.OutlineColor);
    }

    [Fact]
    public void The_selected_part_and_those_below_it_are_ringed_broadly_and_the_root_of_its_figure_turns_light_grey()
    {
        Node root = studio.Man.Joint(0), chest = studio.Man.Joint(2), arm = studio.Man.Joint(4), hand = studio.Man.Joint(6);
        Node[] parts = [root, chest, arm, hand];
        // The looks at rest are kept as the measure, since the widths below are factors of each
        // part's own outline.
        var rest = parts.Select(part => part.Renderer!.Material).ToArray();
        var (body, grey) = (arm.Get<mor_color_set>().up_color, new Color(0.8f, 0.8f, 0.8f));
        Assert.All(rest, look => Assert.Equal((Color.Black, body), (look.OutlineColor, look.Color)));

        studio.Tap(arm);
        // The four looks stand for the root, chest, arm and hand in that order. The chest lies
        // above the arm, so it keeps its plain look, while the root turns grey.
        AssertLooks((1, Color.Black, grey), (1, Color.Black, body), (5.28f, Theme.SelectedOutline, body),
            (5.28f, Theme.BelowOutline, body));
        // With the highlight off, only the selected part keeps its ring; the root stays grey.
        studio.Tap(option.show_c.key);
        AssertLooks((1, Color.Black, grey), (1, Color.Black, body), (5.28f, Theme.SelectedOutline, body),
            (1, Color.Black, body));
        studio.Tap("rotate_close");
        AssertLooks((1, Color.Black, body), (1, Color.Black, body), (1, Color.Black, body), (1, Color.Black, body));

        void AssertLooks(params (float Widths, Color Outline, Color Body)[] looks)
        {
            foreach (var (i, (widths, outline, colour)) in looks.Index())
            {
                var look = parts[i].Renderer!.Material;
                Assert.Equal((outline, colour), (look.OutlineColor, look.Color));
                Assert.Equal(rest[i].Outline * widths, look.Outline, 4);
            }
        }
    }

    [Fact]
    public void A_click_on_the_panel_neither_picks_nor_orbits_what_lies_behind_it()
    {
        studio.Tap(studio.Man.Joint(4));
        var blank = studio.Find("hint").Box!.ScreenRect.Center;
        var chest = studio.Man.Joint(2).TransformPoint(new(0, 0.5f, 0));
        // Moves the camera by the difference between the chest and the point 10 units along the
        // ray through the blank spot, so that the chest ends up exactly behind the panel.
        studio.Rig.zhou_x.Position += chest - studio.App.Scene.MainCamera!.RayThrough(blank).At(10);
        var view = studio.Rig.View;
        // Without something pickable behind the panel, the unchanged selection below would prove
        // nothing.
        Assert.NotNull(studio.App.Scene.MainCamera.Cast(blank, layers.pickable));

        studio.Tap(blank);
        studio.Drag(blank, blank + new Vector2(-60, 0));
        Assert.Equal((studio.Man.Joint(4), view), (camera_0.xuan_guan_jie, studio.Rig.View));
    }

    [Fact]
    public void A_prop_takes_the_selection_from_a_joint_and_a_second_click_flies_to_it()
    {
        var cube = studio.PlaceProp(StudioDriver.Cube, new(-4, 1, 0));
        studio.Tap(studio.Man.Joint(4));
        // The click lands on the mesh in the prop's child, but the selection must be the prop
        // itself.
        studio.Tap(cube.Children[0]);
        Assert.Equal((RMS, cube, null), (studio.Mode, camera_0.xuan_obj, camera_0.xuan_guan_jie));
        Assert.True(rotate_set_all.Current[gizmo_set.Prop].Active);

        studio.Tap(cube.Children[0], settle: false);
        Assert.Equal(SET_CENTER_RMS2, studio.Mode);
        studio.Settle();
        Assert.Equal(RMS, studio.Mode);
        Near.Equal(cube.Position, studio.Rig.View.p);

        guan_jie_xuan.set_rms_color(cube, Theme.Danger);
        Assert.Equal(Theme.Danger, cube.Children[0].Renderer!.Color);
        studio.Find<guan_jie_xuan>().guan_all_blue_ball();
        Assert.Equal((null, false), (camera_0.xuan_obj, rotate_set_all.Current.set_all.Any(set => set.Active)));
    }

    [Fact]
    public void In_link_mode_a_click_links_the_selection_instead_of_changing_it()
    {
        var cube = studio.PlaceProp(StudioDriver.Cube, new(-4, 1, 0));
        camera_0.Enter(RMS_LIAN);
        // With nothing selected there is nothing to link, so the click changes neither the mode
        // nor the history.
        studio.Tap(studio.Man.Joint(4));
        Assert.Equal((RMS_LIAN, 0), (studio.Mode, studio.History.un_do_list.Count));

        camera_0.Enter(VIEW);
        studio.Tap(studio.Man.Joint(0));
        // Link mode is entered after the root has been selected, because in that mode a click no
        // longer selects.
        camera_0.Enter(RMS_LIAN);
        studio.Tap(cube.Children[0]);
        Assert.Equal((ROTATE, studio.Man.Joint(0), cube), (studio.Mode, camera_0.xuan_guan_jie, studio.Man.Follower!.lian_obj));
        Assert.Equal([$"9*mor*mu_ou_ren_nan(Clone)**{cube.Name}!rms"], studio.History.un_do_list);
    }

    [Fact]
    public void The_highlight_switch_flips_as_it_is_pressed_and_is_dim_for_a_part_with_nothing_below_it()
    {
        studio.Tap(studio.Man.Joint(4));
        studio.Press(studio.PointOn(studio.Find("show_c")));
        studio.Step();
        // The value is read before the release, so the switch must react to the press. At 1 the
        // parts below are not highlighted, which is why the forearm's outline is black.
        Assert.Equal((1, Color.Black), (option.show_c.Value, studio.Man.Joint(5).Renderer!.Material.OutlineColor));
        studio.Release();

        studio.Tap(studio.Man.Joint(46));
        studio.Tap("show_c");
        // Joint 46 has nothing below it: the tap leaves the value at 1 and the switch is drawn
        // with reduced opacity.
        Assert.Equal((1, camera_0.tm_shu), (option.show_c.Value, studio.Find("show_c").Opacity));
    }

    [Fact]
    public void A_switch_can_start_from_its_default_each_time_that_it_is_shown()
    {
        studio.Tap(studio.Man.Joint(4));
        var toggle = studio.Find("show_c");
        // The existing component is disabled so that the new one alone answers the tap.
        toggle.Get<is_show_c_rotate>().Enabled = false;
        toggle.Add(new is_show_c_rotate { txt = option.show_c, set_moren_on_ks = true });

        studio.Tap(toggle);
        Assert.Equal(1, option.show_c.Value);
        // Selecting another joint shows the switch again, which returns the value from 1 to its
        // default of 0.
        studio.Tap(studio.Man.Joint(38));
        Assert.Equal(0, option.show_c.Value);
    }
}
