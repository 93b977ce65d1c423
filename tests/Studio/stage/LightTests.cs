/*
 * Checks that the scene's light follows the sun dragged on the handle, and that the result is
 * stored, reset, undone and redone. The test framework makes a new instance for each case, so the
 * studio field is fresh each time. OpenAndDragSun is the common start; Handle and Source then read
 * the outcome from the current scene, also after a restart.
 */
using static Zivuveri.Studio.zhuangtai;
using static Zivuveri.Tests.StudioDriver;

namespace Zivuveri.Tests;

public sealed class LightTests : IDisposable
{
    private readonly StudioDriver studio = new();

    private static Node Handle => camera_0.Current.guang;
    /// <summary>
    /// Light travels along its node's Forward, so the opposite direction points to where it comes
    /// from.
    /// </summary>
    private static Vector3 Source => -Scene.Current.MainCamera!.Light!.Node.Forward;

    public void Dispose() => studio.Dispose();

    [Fact]
    public void The_light_comes_from_wherever_the_sun_is_dragged_and_is_back_after_a_restart()
    {
        studio.Tap(studio.Man.Joint(2));
        OpenAndDragSun();
        Assert.Equal((ROTATE, null), (studio.Mode, camera_0.xuan_guan_jie));
        // 0.6² + 0.3² = 0.45 leaves 0.55 for the squared depth, which makes this a unit vector in
        // the camera's space; negative depth is the side near the viewer.
        Near.Equal(studio.Rig.Camera.Rotation.Turn(new(0.6f, -0.3f, -MathF.Sqrt(0.55f))), Source, tolerance: 0.03f);
        Assert.Equal(["5*0*0*0"], studio.History.un_do_list);

        var turned = Handle.Rotation;
        studio.Restart(kill: true);
        Near.Equal(turned, Handle.Rotation, degrees: 0.05f);
    }

    [Fact]
    public void A_sun_on_the_far_side_goes_with_the_hand_too()
    {
        studio.LookFrom(180);
        OpenAndDragSun();
        Near.Equal(studio.Rig.Camera.Rotation.Turn(new(0.6f, -0.3f, MathF.Sqrt(0.55f))), Source, tolerance: 0.03f);
    }

    [Theory]
    [InlineData("reset_guang_rotate", RESET_CENTER, ROTATE)]
    [InlineData("reset_guang", RESET_CENTER, ROTATE)]
    [InlineData("reset_guang", LODE_CENTER, VIEW)]
    public void A_reset_is_stored_at_once_turns_the_light_back_and_its_undo_and_redo_are_stored_too(string button, zhuangtai during, zhuangtai after)
    {
        OpenAndDragSun();
        var turned = Handle.Rotation;
        if (after is VIEW) studio.Tap("rotate_close");
        if (button == "reset_guang") studio.OpenMenu("scene");

        // Without settling, the check catches the reset midway: zero is stored already while the
        // mode is still the passing one.
        studio.Tap(studio.Find(button), settle: false);
        Assert.Equal((during, Vector3.Zero), (studio.Mode, guang_date.Read(keys.guang_date_live)));
        studio.Settle();
        Assert.Equal((after, Quaternion.Identity), (studio.Mode, Handle.Rotation));
        studio.Undo();
        Near.Equal(turned, Handle.Rotation, degrees: 0.05f);

        // Whatever is selected, the light that an undo or a redo brought back is the one after a kill.
        if (after is ROTATE) studio.Tap("rotate_close");
        studio.Redo();
        Assert.Equal(Vector3.Zero, guang_date.Read(keys.guang_date_live));
        studio.Undo();
        studio.Restart(kill: true);
        Near.Equal(turned, Handle.Rotation, degrees: 0.05f);
    }

    private void OpenAndDragSun()
    {
        studio.OpenMenu("scene");
        studio.Tap("set_guang");
        // The sun is drawn by the panel's camera, so its place in the window comes from that one
        // and not from the main camera.
        var sun = camera_0.Current.jingtou_rotate.ToScreen(studio.Find("sun").Position);
        studio.Drag(sun, OnHandle(studio.Handle.Node.Get<handle_part>(), 0.6f, -0.3f));
    }
}
