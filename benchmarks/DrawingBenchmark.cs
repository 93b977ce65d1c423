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
        BarePass? bare = null;
        renderer.Use(window =>
        {
            window.Show();
            bare = new BarePass(window, Screen.Size);
        });

        var pointer = new Vector2(100, 150);
        studio.Press(pointer);
        int shadowPasses = renderer.ShadowPasses;
        List<double> frames = [], yardsticks = [];
        for (int i = 0; i < 150; i++)
        {
            // The two take turns on the same view, so that whatever else the machine is doing weighs on both alike.
            frames.Add(Measure.Once(() => studio.MoveTo(pointer += new Vector2(2, 0), frames: 1)));
            var frame = Snapshot.OfScreen().Frame;
            yardsticks.Add(Measure.Once(() => renderer.Use(_ => bare!.Draw(frame))));
        }
        double whole = Measure.Median(frames), least = Measure.Median(yardsticks);
        report.Line($"Orbiting {cast}: a frame", whole, null);
        report.Line($"Orbiting {cast}: the bare pass", least, null);
        report.Line($"Orbiting {cast}: a frame over the bare pass", whole / least, 1.3, "times");
        report.Line($"Orbiting {cast}: shadow maps drawn", renderer.ShadowPasses - shadowPasses, 0, "");
        studio.Release();
        renderer.Use(_ => bare!.Dispose());
    }
}
