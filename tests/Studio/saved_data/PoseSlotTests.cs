/*
 * Works the saves window through StudioDriver and checks what a pose slot stores, loads and
 * refuses. xUnit builds a new instance for each test, so the shared studio starts with figures 0,
 * 2 and 3 every time and Dispose ends it. The usual path poses a figure, opens a tab, taps "save"
 * or "load", sets options or picks a figure, and confirms with Yes. Scrambling between save and
 * load makes the load do visible work, and a killed restart shows that a result comes from storage
 * and not from memory.
 */
using static Zivuveri.Tests.SavedPoses;

namespace Zivuveri.Tests;

public sealed class PoseSlotTests : IDisposable
{
    /// <summary>
    /// Tapped between "save" or "load" and Yes, it makes figure 3 the source or target in place of
    /// the tab's own figure. That figure is stored under the id "nanr".
    /// </summary>
    private const string RedEntry = "mu_ou_ren_nanr";

    private readonly StudioDriver studio = StudioDriver.WithFigures(0, 2, 3);

    private all_guanjie_date Red => studio.Figure(3);

    public void Dispose() => studio.Dispose();

    [Fact]
    public void A_pose_survives_a_restart_and_loads_onto_another_figure_that_keeps_its_place()
    {
        var pose = studio.Man.NewPose();
        // A pose holds rotations only. Moving the man off his place means that a load which also
        // carried his position would show in Red's place below.
        studio.Man.Joint(0).Position += Vector3.UnitY;
        studio.OpenSaves("man");
        // A page holds nine slots, so this one starts at slot 10. That slot is empty, which is why
        // "load" is dim until slot 12 is saved.
        studio.Tap("next");
        Assert.True(studio.IsDim("load"));
        studio.TapSlot(12, "save", Yes);
        Assert.True(studio.Slot(12).Used);
        studio.Slot(12).Shows(studio.Man);
        // Slot 13 was never saved and Red has not been posed yet, so an empty slot must draw the
        // untouched pose.
        studio.Slot(13).Shows(Red);
        // The first key names the figure that slot 12 was saved from, and that id with the slot
        // number builds the key of each joint.
        Assert.Equal(("ZoDeVuz0", 1), (studio.Stored["mor_date_shu_to_id_nan12"], studio.Stored["gj_date_12_ZoDeVuz0"]));

        studio.Restart(kill: true);
        var (before, place, view) = (Red.Pose(), Red.Joint(0).Position, studio.Rig.View);
        studio.OpenSaves("man");
        studio.Tap("next");
        studio.TapSlot(12, "load", RedEntry, Yes);
        Near.Equal(pose, Red.Pose());
        Assert.Equal((place, view), (Red.Joint(0).Position, studio.Rig.View));

        studio.CloseSaves();
        // Window slots start at 1. Number 0 is the figure's current pose, which must hold the
        // loaded rotations once the window is closed.
        Near.Equal(pose[4], Rotations.FromEuler(pose_text.Parse((string)studio.Stored["gj_date_0_nanr_4"])!.Value));
        studio.Undo();
        Near.Equal(before, Red.Pose());
    }

    [Fact]
    public void Neither_the_handle_nor_a_lock_takes_back_any_of_a_loaded_pose()
    {
        var pose = studio.Man.NewPose();
        studio.Man.save_guan_jie(1);
        studio.Man.Scramble();
        // Selecting joint 4 brings up the handle and enters ROTATE, and the right click locks
        // joint 5. The load has to win over both.
        studio.Tap(studio.Man.Joint(4));
        studio.RightClick(studio.Man.Joint(5));
        studio.OpenSaves("man");
        studio.Tap("load", Yes);
        studio.CloseSaves();
        Assert.Equal(zhuangtai.ROTATE, studio.Mode);
        Near.Equal(pose, studio.Man.Pose());
    }

    [Fact]
    public void The_options_choose_what_loads_and_a_loaded_camera_and_light_are_kept()
    {
        var (view, light) = SetCameraAndLight(40);
        studio.OpenSaves("horse");
        studio.Tap("save", Yes);
        SetCameraAndLight(70);
        var pose = studio.Figure(2).NewPose();

        studio.Tap("load");
        Near.Equal(light, studio.Find("yu_lan_guang").Euler, 0.01f);
        // By default the pose is on and camera and light are off, so these flips load only the
        // last two. The pose made after the save must therefore stay.
        studio.Flip(option.date_is_save_gj, option.date_is_save_camera, option.date_is_save_guang);
        studio.Tap(Yes);
        Near.Equal(pose, studio.Figure(2).Pose());
        studio.Restart(kill: true);
        AssertCameraAndLight(view, light);
    }

    [Fact]
    public void Overwriting_from_another_figure_loses_nothing_that_is_switched_off()
    {
        var pose = studio.Man.NewPose();
        studio.OpenSaves("man");
        studio.Tap("save", Yes);

        // Only the camera and the light: the slot must keep the man's pose.
        var (view, light) = SetCameraAndLight(55);
        studio.Tap("save", RedEntry);
        // The options carry over from one dialog to the next. Here only camera and light are
        // saved, and the single flip at the load then switches all three on.
        studio.Flip(option.date_is_save_gj, option.date_is_save_camera, option.date_is_save_guang);
        studio.Tap(Yes, "load", RedEntry);
        studio.Flip(option.date_is_save_gj);
        SetCameraAndLight(10);
        studio.Tap(Yes);
        Near.Equal(pose, Red.Pose());
        AssertCameraAndLight(view, light);

        // Only the pose: the slot changes hands, and must keep its camera and light.
        pose = Red.NewPose();
        SetCameraAndLight(20);
        studio.Tap("save", RedEntry);
        studio.Flip(option.date_is_save_camera, option.date_is_save_guang);
        studio.Tap(Yes, "load");
        studio.Flip(option.date_is_save_camera, option.date_is_save_guang);
        studio.Tap(Yes);
        // The slot's owner changes only when a pose is written. The earlier save from Red left the
        // pose out, so the slot still gave the man's.
        Assert.Equal("nanr", studio.Stored["mor_date_shu_to_id_nan1"]);
        Near.Equal(pose, studio.Man.Pose());
        AssertCameraAndLight(view, light);
    }

    [Fact]
    public void Nothing_is_stored_by_no_by_an_absent_figure_or_from_behind_a_dialog()
    {
        studio.OpenSaves("woman");
        Assert.True(studio.IsDim("save"));
        studio.Tap("save");
        Assert.Equal(zhuangtai.DATE, studio.Mode);

        studio.Tap("man_tab");
        // Both points are taken before the dialog opens, so the taps land by coordinates on
        // whatever then covers them.
        var (close, cell) = (studio.PointOn(studio.Find("close_saves")), studio.PointOn(studio.Slot(4).Node));
        studio.Tap("save", "mu_ou_ren_nang");
        studio.Tap(close);
        studio.Tap(cell);
        // LAST_SURE shows that the dialog is still open, and index 0 that the tapped entry was not
        // accepted.
        Assert.Equal((zhuangtai.LAST_SURE, 0), (studio.Mode, studio.Find<figure_chooser>().nan_nv_b!.Index));
        studio.Tap(No);
        Assert.True(studio.Slot(1) is { Chosen: true, Used: false });
        Assert.DoesNotContain(studio.Stored.Keys, key => key.StartsWith("gj_date_1_") || key.StartsWith("mor_date_shu_to_id"));
    }

    [Fact]
    public void The_pages_end_at_ten_and_the_window_reopens_at_the_start_and_returns_to_its_mode()
    {
        studio.Tap(studio.Man.Joint(2));
        studio.OpenSaves("horse");
        Assert.True(studio.IsDim("previous"));
        // Nine taps lead from page 1 to page 10 and the tenth must do nothing. The last page
        // starts at slot 9 * 9 + 1 = 82.
        studio.Tap([.. Enumerable.Repeat("next", 10)]);
        Assert.True(studio.Says("10/10") && studio.IsDim("next") && studio.Slot(82).Chosen);

        studio.CloseSaves();
        Assert.Equal(zhuangtai.ROTATE, studio.Mode);
        studio.Tap("saves");
        Assert.True(studio.Shows("pages/man") && studio.Says("1/10"));
        studio.Find<date_main>().back_zt();
        Assert.Equal(zhuangtai.ROTATE, studio.Mode);
    }

    [Fact]
    public void The_preview_turns_under_a_drag_while_the_stage_stays_still_and_goes_with_its_dialog()
    {
        studio.OpenSaves("man");
        studio.Tap("save", Yes, "load");
        var (view, point) = (studio.Rig.View, studio.PointOn(studio.Find("preview")));
        var eye = studio.Find<yu_lan_camera>().Node;
        var before = eye.Rotation;
        studio.Drag(point, point + new Vector2(100, 0));
        Assert.True(Near.Angle(before, eye.Rotation) > 30);
        Assert.Equal(view, studio.Rig.View);

        studio.Tap(No, "load");
        // A second copy here would mean that the one made for the cancelled dialog had stayed in
        // the scene.
        Assert.Single(studio.App.Scene.Root.FindBelow<posed_copy>());
    }

    /// <summary>
    /// Derives a whole setting from one number and returns what it assigned: 40 gives a view of 40,
    /// 20, -40 at (1, 40, 0) and a light of (20, 40, 5). Different numbers thus differ in all but
    /// the fixed parts.
    /// </summary>
    private (camera_view, Vector3) SetCameraAndLight(float degrees) =>
        (studio.Rig.View = new(degrees, degrees / 2, -degrees, new(1, degrees, 0)),
            camera_0.Current.guang.Euler = new(degrees / 2, degrees, 5));

    private void AssertCameraAndLight(camera_view view, Vector3 light)
    {
        var now = studio.Rig.View;
        Near.Equal(new Vector3(view.rx, view.ry, view.lz), new(now.rx, now.ry, now.lz), 0.01f);
        Near.Equal(view.p, now.p);
        Near.Equal(light, camera_0.Current.guang.Euler, 0.01f);
    }
}
