/*
 * Runs two scripts on a second camera rig, scale_camera and yu_lan_camera, in a SmallScene instead
 * of the whole studio. The constructor puts the rig in its home view and adds a widget that takes
 * gestures. Each test adds its script to the rig's camera, ties it to that widget with Follow,
 * then sends mouse input from Inside or Outside.
 */
namespace Zivuveri.Tests;

public sealed class AuxiliaryRigTests : IDisposable
{
    private static readonly Vector2 Inside = new(200, 200), Outside = new(600, 200);

    private readonly SmallScene scene = new();
    private readonly camera_rig rig;
    private readonly Widget area;

    public AuxiliaryRigTests()
    {
        rig = camera_rig.Under(scene.Root, "camera");
        rig.View = camera_view.home;
        area = scene.AddBox(new(0, 0, 400, 600)).Add(new Widget { TakesGestures = true });
        scene.Step();
    }

    public void Dispose() => scene.Dispose();

    [Fact]
    public void The_second_rig_follows_only_what_begins_on_its_area_and_can_be_put_back()
    {
        var behaviour = rig.Camera.Add(new scale_camera { xi_shu = 0.5f, xi_shu_xian = new((0, 0), (2, 2)) });
        behaviour.Follow(area);
        scene.Drag(Outside, Inside);
        Wheel(Outside, 3);
        Assert.Equal(camera_view.home, rig.View);

        scene.Drag(Inside, Inside + new Vector2(100, -350));
        // 100 pixels across give about 30.3 degrees; 350 pixels upward overshoot, so the pitch
        // stops at 80.
        Near.Equal(new Vector2(0.5f * 0.39f * 100 / 800 * 1242, 80), new(rig.View.rx, rig.View.ry));
        Wheel(Inside, 3);
        Assert.InRange(rig.View.lz, -9, -8);

        behaviour.reset_camera_scale_run();
        Assert.Equal(camera_view.home, rig.View);
    }

    [Theory]
    [InlineData(zhuangtai.LAST_SURE, true, true, 80)]
    [InlineData(zhuangtai.LAST_SURE, true, false, 100)]
    [InlineData(zhuangtai.LAST_SURE, false, true, 0)]
    [InlineData(zhuangtai.DATE, true, true, 0)]
    public void A_preview_turns_only_in_a_dialog_and_from_its_area(zhuangtai mode, bool onArea, bool limited, float pitch)
    {
        rig.Camera.Add(new yu_lan_camera { xi_shu = 1, is_xian_rotate = limited }).Follow(area);
        camera_0.Enter(mode);
        var from = onArea ? Inside : Outside;
        scene.Drag(from, from + new Vector2(30, -100));
        // At xi_shu 1 a pixel turns one degree, so this drag gives yaw 30 and pitch 100, or 80
        // when limited. An expected pitch of 0 marks the cases that must not turn, so their yaw is
        // 0 too.
        Near.Equal(Rotations.FromEuler(pitch, pitch > 0 ? 30 : 0, 0), rig.Camera.Rotation);

        rig.Camera.Active = false;
        rig.Camera.Active = true;
        Near.Equal(Quaternion.Identity, rig.Camera.Rotation);
    }

    private void Wheel(Vector2 point, float notches)
    {
        scene.Mouse.Move(point);
        scene.Mouse.Wheel(notches);
        scene.Wait(0.5f);
    }
}
