/*
 * Tests three on/off switches that write an option, and the sounds that go with them. The variants
 * differ in the phase of a touch that flips them: yes_or_no acts on release, the other two on
 * press. Switch builds one of them with the mark that shows its state, and Press and Release split
 * a touch so that a test can look or change the mode in between. The option and the flags of
 * camera_0 and guan_jie_xuan are static.
 */
using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Tests;

public sealed class OptionSwitchTests : IDisposable
{
    private static readonly Rect Place = new(100, 100, 100, 60);
    private static readonly Vector2 Beside = new(400, 400);
    private static readonly option Option = new("an_option");

    private readonly SmallScene scene = SmallScene.WithClicks();

    /// <summary>
    /// The right side is evaluated first, so RMS is entered before the pressed flag is cleared. The
    /// discard takes the result of Enter and lets both fit in one expression.
    /// </summary>
    public OptionSwitchTests() => (camera_0.ui_anxia, _) = (false, camera_0.Enter(RMS));

    public void Dispose() => scene.Dispose();

    public static TheoryData<string> Variants => [nameof(yes_or_no), nameof(yes_or_no_sp), nameof(yes_or_no_lian)];

    [Theory]
    [MemberData(nameof(Variants))]
    public void A_switch_flips_once_a_touch_on_its_own_phase_and_holds_the_camera_if_it_flips_as_it_is_pressed(string variant)
    {
        var (node, look) = Switch(variant);
        bool onPress = variant is not nameof(yes_or_no);
        Assert.Same(Marks.SwitchOff, look.Texture);

        // The variants that flip on press must clear this flag and hold the camera, while
        // yes_or_no leaves both alone. The five steps with the button down must not flip the
        // option again.
        guan_jie_xuan.gj_anxia = true;
        Press(Place.Center);
        scene.Step(5);
        Assert.Equal((onPress ? 1 : 0, onPress, !onPress), (Option.Value, camera_0.ui_anxia, guan_jie_xuan.gj_anxia));
        Release();
        Assert.Equal((1, false, Marks.SwitchOn), (Option.Value, camera_0.ui_anxia, look.Texture));

        // Coming from 1, a touch that ends on the switch flips yes_or_no back to 0 and leaves the
        // others at 1. The opposite drag flips those and not yes_or_no, so all arrive at 0 after
        // two flips and two sounds.
        scene.Drag(Beside, Place.Center);
        Assert.Equal(onPress ? 1 : 0, Option.Value);
        scene.Drag(Place.Center, Beside);
        Assert.Equal((0, 2), (Option.Value, scene.Fakes.Audio.Played.Count));
        Assert.Equal(1, node.Opacity);
    }

    [Theory]
    [MemberData(nameof(Variants))]
    public void Outside_its_modes_a_switch_is_dim_and_deaf_and_a_stray_value_is_never_flipped(string variant)
    {
        var (node, look) = Switch(variant);
        foreach (var mode in new[] { VIEW, RMS_MOVE })
        {
            camera_0.Enter(mode);
            // The yes_or_no_lian variant also works in RMS_MOVE, although its yx_zt names RMS
            // alone.
            bool live = mode is RMS_MOVE && variant is nameof(yes_or_no_lian);
            scene.Tap(node);
            Assert.Equal((live ? 1 : 0, live ? 1 : camera_0.tm_shu), (Option.Value, node.Opacity));
            Option.Value = 0;
        }

        // The touch that closes whatever covered the switch does not flip it too.
        camera_0.Enter(VIEW);
        Press(Place.Center);
        camera_0.Enter(RMS);
        Release();
        Assert.Equal(0, Option.Value);
        Option.Value = 1;
        // The step lets the mark change to on while the value is still 1. With the value 2 the
        // mark must then stay as it was and the tap must do nothing.
        scene.Step();
        Option.Value = 2;
        scene.Tap(node);
        Assert.Equal((2, Marks.SwitchOn), (Option.Value, look.Texture));
        // The one sound comes from the tap in RMS_MOVE that yes_or_no_lian accepted; refused taps
        // are silent.
        Assert.Equal(variant is nameof(yes_or_no_lian) ? 1 : 0, scene.Fakes.Audio.Played.Count);
    }

    [Fact]
    public void Of_the_sounds_made_together_only_the_first_plays_none_plays_while_muted_and_each_goes_when_done()
    {
        var bell = scene.Root.Adopt(is_sound.Fill(new Node("bell"), Sounds.Lock)).Get<is_sound>();
        scene.Step();
        bell.Chu_sheng();
        bell.Chu_sheng();
        scene.Step();
        // There were two calls and yet two sounds in all: one was made by the bell itself when it
        // joined the scene, and the pair of calls gave the other.
        Assert.Equal(["lock", "lock"], scene.Fakes.Audio.Played);

        option.sound_off.Value = 1;
        bell.Chu_sheng();
        scene.Wait(1);
        Assert.Equal(2, scene.Fakes.Audio.Played.Count);
        // The bell and the copies it made have removed themselves, the muted one included.
        Assert.Empty(scene.Root.Children);
    }

    private (Node Node, Renderer Look) Switch(string variant)
    {
        var node = scene.AddBox(Place);
        var image = node.Add(new Image());
        node.Add(new switch_look { tu = image, zt0 = Marks.SwitchOff, zt1 = Marks.SwitchOn });
        node.Add<Behaviour>(variant switch
        {
            nameof(yes_or_no) => new yes_or_no { txt = Option, yx_zt = RMS },
            nameof(yes_or_no_sp) => new yes_or_no_sp { txt = Option, yx_zt = RMS },
            _ => new yes_or_no_lian { txt = Option, yx_zt = RMS },
        });
        scene.Step();
        return (node, image);
    }

    private void Press(Vector2 point)
    {
        // The box needs its place on the canvas before the pointer is tested against it.
        Canvas.LayOutAll();
        scene.Mouse.Move(point);
        scene.Mouse.Press(MouseButton.Left);
        scene.Step();
    }

    private void Release()
    {
        scene.Mouse.Release(MouseButton.Left);
        scene.Step();
    }
}
