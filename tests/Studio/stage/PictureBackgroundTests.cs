/*
 * Checks the dialog that turns a user's picture into the background: choosing, turning, zooming,
 * dragging, confirming and cancelling. The constructor leaves each test in the open dialog with an
 * unconfirmed picture for slot bg_2. Preview and Frame describe what the dialog shows, Surface
 * what the background shows once Yes is tapped. PictureFiles.Corners sums a picture up in four
 * letters, so turns and crops can be read from a string.
 */
using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Tests;

public sealed class PictureBackgroundTests : IDisposable
{
    private const string Key = "TU_bg_xiangce_tu_date", Yes = "set_last_sure_yes", No = "set_last_sure_no";

    private readonly PictureFiles files = new();
    private readonly StudioDriver studio = new();

    public PictureBackgroundTests()
    {
        // The choice must be set before the tap, as the fake dialog hands it over the moment it is
        // opened.
        studio.World.Pictures.Choice = files.Write(PictureFiles.Quartered(300, 200).ToPng());
        studio.Tap("background", "bg_2", "choose_picture");
    }

    /// <summary>
    /// Looked up at each use, so that it also finds the background of a restarted studio.
    /// </summary>
    private static Image Surface => set_bg.Current.bg_ti!.Children[0].Get<Image>();
    private Node Preview => studio.Find<set_tu_scale>().Node;
    private Rect Frame => studio.Find<set_bg_c>().tu_pa.ScreenRect;

    public void Dispose()
    {
        studio.Dispose();
        files.Dispose();
    }

    [Fact]
    public void A_confirmed_picture_is_the_background_now_and_after_a_restart()
    {
        Assert.Equal((SET_BG_HUO_TU, true), (studio.Mode, studio.Says("This step can not undo and redo")));
        var frame = Frame.Size;
        studio.Tap(Yes);
        Assert.Equal((SET_BG, "RGBY"), (studio.Mode, PictureFiles.Corners((Picture)Surface.Texture!)));
        // The picture is kept at a higher resolution than the frame on the screen, about 3.36
        // times its size, with the frame's proportions.
        Near.Equal(frame * 2686 / 800, Surface.Texture!.Size, tolerance: 2);

        studio.Restart(kill: true);
        Assert.Equal(("RGBY", Fit.Cover), (PictureFiles.Corners((Picture)Surface.Texture!), Surface.Fit));
    }

    /// <summary>
    /// The letters run top left, top right, bottom left, bottom right. RGBY turned left brings the
    /// right column, G and Y, to the top, which gives GYRB.
    /// </summary>
    [Theory]
    [InlineData("turn_left", "GYRB")]
    [InlineData("turn_right", "BRYG")]
    [InlineData("turn_right turn_right", "YBGR")]
    public void Quarter_turns_go_into_the_picture(string taps, string corners)
    {
        studio.Tap([.. taps.Split(' '), Yes]);
        Assert.Equal(corners, PictureFiles.Corners((Picture)Surface.Texture!));
    }

    [Fact]
    public void The_wheel_zooms_gently_towards_the_pointer_and_the_frame_is_never_left_bare()
    {
        // Off the centre, so that a zoom about the middle of the frame would fail the check below.
        var point = Frame.Center + new Vector2(100, 60);
        // Remembers which spot of the picture lies under the pointer, and the camera's view, which
        // neither wheel nor drag may change here.
        var (under, camera) = (Preview.Box!.ToLocal(point), studio.Rig.View);
        studio.Wheel(point, 2);
        Assert.Equal(1.3, Preview.LocalScale.X, 0.02);
        Near.Equal(under, Preview.Box.ToLocal(point), tolerance: 1);

        // More notches than needed in both directions: the scale stops at 1, where the picture
        // still fills the frame, and at 2.8.
        studio.Wheel(point, -8);
        Assert.Equal(Vector3.One, Preview.LocalScale);
        studio.Wheel(point, 20);
        Assert.Equal(new(2.8f, 2.8f, 1), Preview.LocalScale);

        // A drag far to the right and down stops when the picture's top left corner meets the
        // frame's; going further would bare the frame.
        studio.Drag(Frame.Center, Frame.Center + new Vector2(2000, -2000));
        Near.Equal(new Vector2(Frame.X, Frame.Max.Y), new(Preview.Box.ScreenRect.X, Preview.Box.ScreenRect.Max.Y));
        studio.Resize(StudioDriver.Tall);
        Near.Equal(Frame, Frame.Intersect(Preview.Box.ScreenRect));

        studio.Drag(Frame.Center, Frame.Center + new Vector2(2000, -2000));
        studio.Tap(Yes);
        // At scale 2.8 the frame shows at most 1 / 2.8, or 0.36, of each side. Pushed into the top
        // left corner that is less than the red quarter, so all four corners are red.
        Assert.Equal(("RRRR", camera), (PictureFiles.Corners((Picture)Surface.Texture!), studio.Rig.View));
    }

    [Fact]
    public void A_pinch_becomes_a_drag_by_the_finger_that_stays_and_touches_beside_the_picture_do_nothing()
    {
        var (input, middle, right) = (studio.App.Input, Frame.Center, Vector2.UnitX);
        input.FingerDown(1, middle - 50 * right);
        input.FingerDown(2, middle + 50 * right);
        studio.Step();
        input.FingerMove(1, middle - 60 * right);
        input.FingerMove(2, middle + 60 * right);
        studio.Step();
        // Spreading the fingers from 100 to 120 pixels gives 1.6, more than the plain ratio of
        // 1.2. Both move equally far, so the picture stays centred.
        Assert.Equal(1.6, Preview.LocalScale.X, 0.001);

        input.FingerUp(1);
        studio.Step();
        // The remaining finger goes from 60 to 75, which moves the picture by 15. Move and lift
        // fall into one frame, and the move must still count.
        input.FingerMove(2, middle + 75 * right);
        input.FingerUp(2);
        studio.Step(2);
        // Starts beside the picture, so it must add nothing to those 15.
        studio.Drag(new(20, 400), middle);
        Near.Equal(new Vector3(15, 0, 0), Preview.LocalPosition, tolerance: 0.05f);
    }

    [Fact]
    public void A_bad_file_or_a_cancel_leaves_the_stored_picture()
    {
        studio.Tap(Yes);
        object stored = studio.Stored[Key];
        // Dropped while the dialog is closed: the file must not turn up when the dialog opens,
        // which the null tu_ti shows.
        studio.World.Pictures.Drop(studio.World.Pictures.Choice!);
        studio.World.Pictures.HasDialog = false;
        studio.Tap("choose_picture");
        Assert.True(studio.Says(Texts.OnlyDrop.Text));
        Assert.Null(studio.Find<set_bg_c>().tu_ti);

        // Cut off after 700 bytes, the JPEG cannot be read in full; Yes must then keep the dialog
        // open instead of storing anything.
        studio.World.Pictures.Drop(files.Write(PictureFiles.Quartered(300, 200).ToJpeg(90)[..700]));
        studio.Tap(Yes);
        Assert.Equal((SET_BG_HUO_TU, true), (studio.Mode, studio.Says(Texts.PictureDamaged.Text)));

        studio.World.Pictures.Drop(studio.World.Pictures.Choice!);
        studio.Tap("turn_left");
        Assert.False(studio.Says(Texts.PictureDamaged.Text));
        studio.Tap(No, "choose_picture", "keep_picture");
        Assert.Equal((SET_BG, stored), (studio.Mode, studio.Stored[Key]));
    }

    [Fact]
    public void A_picture_is_read_while_the_frames_go_on_and_the_panel_says_so()
    {
        var pictures = studio.World.Pictures;
        // Holds back the reading until SetResult. The widths tell the pictures apart: 300 is the
        // old one, still shown meanwhile, and 100 the new.
        var slow = pictures.Slow = new();
        pictures.Drop(files.Write(PictureFiles.Quartered(100, 300).ToPng()));
        studio.Step(10);
        Assert.Equal((true, 300), (studio.Says(Texts.OpeningPicture.Text), Shown()));

        slow.SetResult();
        studio.Settle();
        Assert.Equal((false, 100), (studio.Says(Texts.OpeningPicture.Text), Shown()));

        int Shown() => ((Picture)Preview.Get<set_tu_scale>().xz_tu_obj.Texture!).Width;
    }

    [Fact]
    public void Each_slot_has_its_own_picture_and_a_new_one_starts_unturned()
    {
        // The left turn is made before another picture is opened and must not pass to it, so slot
        // 2 gets RGBY; slot 3 is turned after its choice and gets GYRB.
        studio.Tap("turn_left", "open_picture", Yes, "bg_3", "choose_picture", "turn_left", Yes);
        Assert.Equal((3, "GYRB"), (studio.Stored[keys.set_bg_date], PictureFiles.Corners((Picture)Surface.Texture!)));
        studio.Tap("bg_2");
        Assert.Equal("RGBY", PictureFiles.Corners((Picture)Surface.Texture!));
    }

    [Theory]
    [InlineData("not Base64!")]
    [InlineData("bm90IGEgcGljdHVyZQ==")]
    public void A_damaged_stored_picture_shows_the_template_s_own(string stored)
    {
        // Planted straight in the store, so the studio meets it only when it starts again.
        studio.Stored[Key] = stored;
        studio.Restart(kill: true);
        Assert.Same(BackgroundArt.Placeholder, Surface.Texture);
    }
}
