/*
 * Measures the confirming of a large photo as a background, then an orbit frame with each
 * background but one, and finally the fisheye. The photo's cost is read both as time and as growth
 * of the process's working set. The fisheye is measured last with no background, first at 0, where
 * no view may have a lens, and then at 1.
 */
namespace Zivuveri.Benchmarks;

public sealed class SceneryBenchmark : IBenchmark
{
    public void Run(Report report)
    {
        using var studio = new StudioDriver(renderer: RealRenderer.Instance);
        ConfirmPhoto(studio, report);
        foreach (int index in Enumerable.Range(0, Backgrounds.All.Length).Where(index => index != bg_date.SecondPicture))
        {
            set_bg.Current.seting_bg_rud(index);
            report.Line($"An orbit frame with the background \"{Backgrounds.All[index].Name.en}\"", OrbitFrame(studio), null);
        }

        set_bg.Current.seting_bg_rud(bg_date.None);
        var lenses = Snapshot.OfScreen().Frame.Views.ToArray().Count(view => view.Lens != Vector2.Zero);
        report.Line("Lens passes in a frame with the fisheye at 0", lenses, 0, "passes");
        Settings.SetFloat(keys.main_camera_fisheye, 1);
        report.Line("An orbit frame with the fisheye on", OrbitFrame(studio), null);
    }

    /// <summary>
    /// Every call turns the camera by a further 6, so no two frames in a row show the same view.
    /// </summary>
    private static double OrbitFrame(StudioDriver studio) => Measure.Milliseconds(() =>
    {
        studio.Rig.Orbit(6, 0);
        studio.Step();
    }, 60);

    private static void ConfirmPhoto(StudioDriver studio, Report report)
    {
        using var files = new PictureFiles();
        string photo = files.Write(GrainyPhoto(6000, 4000));
        studio.Tap("background", "bg_2", "choose_picture");
        // Making the photo took 6000 x 4000 x 4 bytes, or 96 MB of pixels. They are collected
        // first so that they do not inflate the starting point.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        long before = Environment.WorkingSet;

        studio.World.Pictures.Drop(photo);
        report.Line("Opening a 24-megapixel photo", Measure.Once(() => studio.Step()), null);
        long whileOpen = Environment.WorkingSet;
        // Pressing is left out of the timing, which starts with the release and covers three
        // steps.
        studio.Press(studio.PointOn(studio.Find("set_last_sure_yes")));
        report.Line("Confirming it", Measure.Once(() =>
        {
            studio.Release();
            studio.Step(3);
        }), 1500);

        // The background rightly keeps its crop: once as pixels, and once as a texture with its smaller levels.
        double crop = ((Picture)set_bg.Current.bg_ti!.Children[0].Renderer!.Texture!).Pixels.Length * (2 + 1 / 3.0);
        report.Line("Memory that it took while it was being cropped", (whileOpen - before) / 1e6, null, "MB");
        report.Line("Memory still held afterwards, beyond the background's crop",
            (Environment.WorkingSet - before - crop) / 1e6, 20, "MB");
        studio.Tap("close");
    }

    /// <summary>Grain makes it as slow to decode and encode as a real photo.</summary>
    private static byte[] GrainyPhoto(int width, int height)
    {
        // The fixed seed gives the same grain on every run.
        var (picture, random) = (PictureFiles.Quartered(width, height), new Random(1));
        // Touches the second byte of each four-byte pixel and changes only its lowest five bits,
        // as the random number is below 32.
        for (int i = 1; i < picture.Pixels.Length; i += 4) picture.Pixels[i] ^= (byte)random.Next(32);
        return picture.ToJpeg(90);
    }
}
