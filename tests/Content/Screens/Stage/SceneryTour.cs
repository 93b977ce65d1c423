/*
 * Walks through the quick reset, the backgrounds, a picture of the user's own and the camera
 * settings. It ends with a background chosen while a joint is selected, to see both panels
 * together.
 */
namespace Zivuveri.Tests;

public sealed class SceneryTour : ScreenTour
{
    protected override void Walk(StudioDriver studio)
    {
        studio.FingerTap(studio.PointOn(studio.Find("rest")));
        Stop("quick-reset-hint");
        studio.Tap("rest");
        // The point is worked out once, so the hover and the later tap land on the same spot.
        var item = studio.PointOn(studio.Find("rest_camera"));
        studio.MoveTo(item);
        Stop("quick-reset");
        studio.Tap(item);

        studio.Tap("background", "bg_1", "gradient_switch");
        Stop("background-colour");
        foreach (int index in new[] { 4, 5, 6, 7 })
        {
            studio.Tap($"bg_{index}");
            Stop($"background-{index}");
        }

        using var files = new PictureFiles();
        // With no file dialog to open, choose_picture leaves the picture to be dropped in.
        studio.World.Pictures.HasDialog = false;
        studio.Tap("bg_2", "choose_picture");
        // Three bytes are no picture, so this stop shows the refusal; the real picture of 300 by
        // 200 then leads on to cropping.
        studio.World.Pictures.Drop(files.Write([1, 2, 3]));
        studio.Step();
        Stop("picture-empty");
        studio.World.Pictures.Drop(files.Write(PictureFiles.Quartered(300, 200).ToPng()));
        studio.Step();
        Stop("picture-crop");
        studio.Tap("set_last_sure_no", "bg_4", "close");

        studio.OpenMenu("scene");
        studio.Tap("set_c_v");
        foreach (string page in new[] { "view", "fisheye", "sensitivity" })
        {
            studio.Tap(page + "_tab", "slider");
            Stop("camera-" + page);
        }

        studio.Tap("close");
        studio.Tap(studio.Man.Joint(2));
        studio.Tap("background", "bg_5");
        Stop("background-over-handles");
    }
}
