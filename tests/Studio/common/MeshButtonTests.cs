/*
 * Checks mesh_button under its style flags by pressing a small subclass, Probe, in a SmallScene.
 * The buttons read and write static state in camera_0 and guan_jie_xuan, so the constructor sets
 * the mode and the flag before a test. Press and Release are kept apart so that a test can look at
 * the button, or change the mode, while it is held.
 */
using static Zivuveri.Studio.button_style;
using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Tests;

public sealed class MeshButtonTests : IDisposable
{
    private static readonly Rect Place = new(100, 100, 100, 60);

    private readonly SmallScene scene = SmallScene.WithClicks();

    /// <summary>
    /// RMS is the one mode in which a Probe is usable, so the tests begin there with no control
    /// held.
    /// </summary>
    public MeshButtonTests() => (camera_0.ui_anxia, _) = (false, camera_0.Enter(RMS));

    public void Dispose() => scene.Dispose();

    [Theory]
    [InlineData(Plain)]
    [InlineData(AllHits)]
    [InlineData(PressOffset)]
    [InlineData(Holds)]
    [InlineData(NeverDims)]
    [InlineData(AllHits | PressOffset | Holds)]
    public void Each_kind_of_button_shows_its_press_holds_the_camera_or_not_and_acts_through_a_cover_or_not(button_style style)
    {
        var button = Button(style);
        // Set beforehand so that the press has something to clear: a button that holds the camera
        // resets it, another leaves it.
        guan_jie_xuan.gj_anxia = true;
        Press();
        bool holds = style.HasFlag(Holds);
        Assert.Equal(
            (true, style.HasFlag(PressOffset) ? new Vector3(1, -1, 0) : Vector3.Zero, holds, !holds),
            (button.pan, button.Node.LocalPosition, camera_0.ui_anxia, guan_jie_xuan.gj_anxia));
        Release();
        Assert.Equal((1, Vector3.Zero, false), (button.Acted, button.Node.LocalPosition, camera_0.ui_anxia));
        // Press and release together may play only one sound.
        Assert.Single(scene.Fakes.Audio.Played);

        camera_0.Enter(VIEW);
        scene.Step();
        // In this mode the Probe isn't usable and fades to tm_shu unless its style forbids that.
        // The tap that follows must not act.
        Assert.Equal(style.HasFlag(NeverDims) ? 1 : camera_0.tm_shu, button.Node.Opacity);
        scene.Tap(button.Node);
        camera_0.Enter(RMS);
        // The cover takes the tap, so only a style with AllHits reaches a second act.
        scene.AddBox(Place);
        scene.Tap(Place.Center);
        Assert.Equal(style.HasFlag(AllHits) ? 2 : 1, button.Acted);
    }

    [Fact]
    public void A_button_whose_mode_ends_while_it_is_held_lets_go_without_acting()
    {
        var button = Button(Holds);
        Press();
        // The mode changes between press and release, so the release finds a button that may no
        // longer act.
        camera_0.Enter(VIEW);
        Release();
        Assert.Equal((false, 0), (button.pan, button.Acted));

        // Back in the usable mode, a fresh tap acts once, which shows that nothing of the
        // broken-off press was left.
        camera_0.Enter(RMS);
        scene.Tap(button.Node);
        Assert.Equal((false, 1, false), (button.pan, button.Acted, camera_0.ui_anxia));
    }

    private Probe Button(button_style style)
    {
        var button = scene.AddBox(Place).Add(new Probe(style));
        scene.Step();
        return button;
    }

    private void Press()
    {
        // Places must be up to date before the mouse is moved onto the button.
        Canvas.LayOutAll();
        scene.Mouse.Move(Place.Center);
        scene.Mouse.Press(MouseButton.Left);
        scene.Step(3);
    }

    private void Release()
    {
        scene.Mouse.Release(MouseButton.Left);
        scene.Step();
    }

    private sealed class Probe(button_style style) : mesh_button(style)
    {
        public int Acted { get; private set; }

        protected override bool Usable => camera_0.zt_shu is RMS;

        protected override void Act() => Acted++;
    }
}
