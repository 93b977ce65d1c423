/*
 * Times an orbiting camera in the real renderer against two bare passes over the same frames, for
 * one figure and then for six. Each turn moves the held pointer, takes the resulting frame from
 * the screen and gives it to both passes, and the medians are compared as ratios. Both passes live
 * in the renderer's GL context, so they are made, drawn and disposed of inside renderer.Use.
 */
namespace Zivuveri.Benchmarks;

public sealed class DrawingBenchmark : IBenchmark
{
    public void Run(Report report)
    {
        Orbit(report, "one figure", 0);
        Orbit(report, "six figures", 0, 1, 2, 3, 4, 6);
    }

    private static void Orbit(Report report, string cast, params int[] slots)
    {
        var renderer = RealRenderer.Instance;
        using var studio = new StudioDriver(prepare: world => world.ShowFigures(slots), renderer: renderer);
        if (slots.Length > 1) studio.Rig.View = studio.Rig.View with { lz = -18 };
        BarePass? bare = null, limit = null;
        renderer.Use(window =>
        {
            window.Show();
            bare = new BarePass(window, Screen.Size, smooth: true);
            limit = new BarePass(window, Screen.Size, smooth: false);
        });

        var pointer = new Vector2(100, 150);
        studio.Press(pointer);
        // The counter runs on across casts, so only its growth counts. The target of 0 demands
        // that orbiting redraws no shadow map.
        int shadowPasses = renderer.ShadowPasses;
        List<double> frames = [], bares = [], limits = [];
        for (int i = 0; i < 150; i++)
        {
            // They take turns on the same view, so that whatever else the machine is doing weighs on all alike.
            frames.Add(Measure.Once(() => studio.MoveTo(pointer += new Vector2(2, 0), frames: 1)));
            // Taken after the move, so both passes draw the view that the renderer has just drawn.
            var frame = Snapshot.OfScreen().Frame;
            bares.Add(Measure.Once(() => renderer.Use(_ => bare!.Draw(frame))));
            limits.Add(Measure.Once(() => renderer.Use(_ => limit!.Draw(frame))));
        }
        double whole = Measure.Median(frames), least = Measure.Median(bares), floor = Measure.Median(limits);
        report.Line($"Orbiting {cast}: a frame", whole, 1000 / 60.0);
        report.Line($"Orbiting {cast}: the bare pass", least, null);
        // A ratio holds across machines better than milliseconds: 6 ms over a bare 5 ms is 1.2,
        // which meets 1.3.
        report.Line($"Orbiting {cast}: a frame over the bare pass", whole / least, 1.3, "times");
        report.Line($"Orbiting {cast}: the limit", floor, null);
        report.Line($"Orbiting {cast}: a frame over the limit", whole / floor, 1.5, "times");
        report.Line($"Orbiting {cast}: shadow maps drawn", renderer.ShadowPasses - shadowPasses, 0, "");
        studio.Release();

        // Once it stands still the picture is drawn once more, multisampled, within these frames, and then no more.
        report.Line($"Orbiting {cast}: then the still picture drawn at its best", Measure.Once(() => studio.Step(3)), null);
        renderer.Use(_ =>
        {
            bare!.Dispose();
            limit!.Dispose();
        });
    }
}
