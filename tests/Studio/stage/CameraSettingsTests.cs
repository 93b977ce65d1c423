/*
 * Checks the camera settings panel, with its tabs for field of view, fisheye and sensitivity. The
 * constructor opens it from the scene menu, so each test starts with it in place. Most of the work
 * follows one path: SlideToEnd drags the slider and leaves the button down, Release lets the value
 * be stored, and a restart or a reset shows what was kept. One test goes past the slider and
 * checks picking against the rendered picture.
 */
using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Tests;

public sealed class CameraSettingsTests : IDisposable
{
    private readonly StudioDriver studio = new();

    public CameraSettingsTests() => OpenPanel();

    /// <summary>
    /// Looked up at each use, because a restart can replace the scene and its camera.
    /// </summary>
    private Camera Camera => studio.App.Scene.MainCamera!;

    public void Dispose() => studio.Dispose();

    [Fact]
    public void The_panel_replaces_the_menu_and_leaves_the_camera_free()
    {
        Assert.Equal((SET_BG, false), (studio.Mode, studio.Shows("set_close")));
        // The first tab is taller than the other two, which marks it as the open one.
        Assert.Equal([32, 26, 26], studio.Find<set_camera_xuan_sz>().xuan_btns.Select(tab => tab.Size.Y));
        var before = studio.Rig.View;
        studio.Drag(new(200, 400), new(300, 400));
        Assert.NotEqual(before, studio.Rig.View);
        Assert.DoesNotContain(keys.main_camera_view, studio.Stored);

        studio.Tap("close");
        Assert.Equal((VIEW, false), (studio.Mode, studio.Shows("camera_panel")));
    }

    [Fact]
    public void The_field_of_view_follows_the_slider_and_is_stored_when_the_finger_lifts()
    {
        var view = studio.Rig.View;
        SlideToEnd();
        var dial = studio.Find<set_camera>().jiao_du;
        // The dial shows the angle as its share of a full circle, 120 / 360 = 1/3. The view is
        // unchanged, so the slider's drag did not also orbit the camera.
        Assert.Equal((120, 1 / 3f, view), (Camera.FieldOfView, dial.FillAmount, studio.Rig.View));
        Near.Equal(Rotations.FromEuler(0, 0, -120), dial.Node.LocalRotation);
        Assert.DoesNotContain(keys.main_camera_view, studio.Stored);

        studio.Release();
        studio.Restart(kill: true);
        OpenPanel();
        Assert.Equal((120, true), (Camera.FieldOfView, studio.Says("120.0")));

        studio.Tap("view/reset");
        Assert.Equal((60, 60f, true), (Camera.FieldOfView, studio.Stored[keys.main_camera_view], studio.Says("60.0")));
    }

    [Fact]
    public void The_fisheye_returns_after_a_restart_and_stays_round_in_another_window()
    {
        Assert.Equal(Vector2.Zero, studio.Find<Fisheye>().Bend);
        studio.Tap("fisheye_tab");
        SlideToEnd();
        studio.Release();

        studio.Restart(kill: true);
        var lens = studio.Find<Fisheye>();
        Near.Equal(new Vector2(0.75f, 1.2f), new(lens.Horizontal, lens.Vertical), tolerance: 1e-4f);
        studio.Resize(new(new(400, 800)));
        // The vertical bend is the horizontal one times width over height: 0.75 * 400 / 800 =
        // 0.375. That keeps the lens round in a narrow window.
        Near.Equal(new Vector2(0.75f, 0.375f), new(lens.Horizontal, lens.Vertical), tolerance: 1e-4f);
    }

    [Fact]
    public void Under_the_fisheye_a_ray_finds_the_joint_that_is_drawn_at_its_point()
    {
        var shin = studio.Man.Joint(39);
        shin.Renderer!.Material = new() { Color = new(1, 0, 1), Unlit = true };
        Settings.SetFloat(keys.main_camera_fisheye, 0.6f);
        studio.Tap("close");
        var picture = RealRenderer.Instance.Read(Snapshot.OfScreen().Frame);

        // Collects the centres of the pixels in which the shin's unlit colour appears, hence the
        // added 0.5.
        var drawn = (from y in Enumerable.Range(0, picture.Height)
                     from x in Enumerable.Range(0, picture.Width)
                     where picture[x, y] == new Color(1, 0, 1)
                     select new Vector2(x + 0.5f, y + 0.5f)).ToList();
        int hits = drawn.Count(point => Camera.Cast(point, layers.pickable)?.Node == shin);
        // Two percent may miss, as at the outline, but at least 1000 must hit, so a shin hardly in
        // sight cannot pass.
        Assert.InRange(hits, Math.Max(1000, drawn.Count * 0.98), drawn.Count);
    }

    [Fact]
    public void The_sensitivity_goes_into_three_keys_and_changes_how_far_a_drag_turns()
    {
        string[] written = [keys.camera_xi_shu, keys.camera_move_xi_shu, keys.camera_scale_xi_shu];
        studio.Tap("sensitivity_tab");
        SlideToEnd();
        studio.Release();
        Assert.All(written, key => Assert.Equal(2f, studio.Stored[key]));
        float fast = TurnOfADrag();

        studio.Tap("sensitivity/reset");
        Assert.All(written, key => Assert.Equal(1f, studio.Stored[key]));
        // The first drag was measured at 2 and this one, after the reset, at 1. Their ratio must
        // be the curve's value at 2, not the slider's number itself.
        Assert.Equal(Stage.Sensitivity.Evaluate(2), fast / TurnOfADrag(), 0.01);
    }

    private void OpenPanel()
    {
        studio.OpenMenu("scene");
        studio.Tap("set_c_v");
    }

    private void SlideToEnd()
    {
        // Leaves the button down, so the caller must call Release before expecting a stored value.
        studio.Press(studio.PointOn(studio.Find("slider")));
        studio.MoveTo(new(1275, 400));
    }

    private float TurnOfADrag()
    {
        var before = studio.Rig.zhou_x.Rotation;
        studio.Drag(new(200, 400), new(300, 400));
        return Near.Angle(before, studio.Rig.zhou_x.Rotation);
    }
}
