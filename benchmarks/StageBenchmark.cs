namespace Zivuveri.Benchmarks;

public sealed class StageBenchmark : IBenchmark
{
    private const double HalfAFrame = 8;

    public void Run(Report report)
    {
        PickAndCleanUp(report);

        using var studio = new StudioDriver(renderer: new OffScreen(RealRenderer.Instance));
        studio.OpenMenu("options");
        report.Line("A frame step with the menu open, without drawing", Measure.Milliseconds(() => studio.Step(), 500), 1);
    }

    private static void PickAndCleanUp(Report report)
    {
        using var studio = new StudioDriver(
            prepare: world => world.ShowFigures(0, 1, 2, 3, 4, 6), renderer: RealRenderer.Instance);

        // From the side, so that the rays pass through as many figures as they can.
        studio.Rig.View = studio.Rig.View with { rx = -70, ry = 0, lz = -22 };
        var camera = studio.App.Scene.MainCamera!;
        var points = studio.Man.all_guanjie.Select(joint => camera.ToScreen(joint.Position));
        report.Line("A pick ray through six figures, the slowest",
            points.Max(point => Measure.Milliseconds(() => camera.Cast(point, layers.pickable))), 0.5);

        report.Line("The five-second clean-up after the menu was open", Measure.Median(9, () =>
        {
            studio.OpenMenu("options");
            studio.CloseMenu();

            // What the menu used is spared by the first clean-up and freed by the second.
            studio.App.ReleaseUnused();
            return Measure.Once(studio.App.ReleaseUnused);
        }), HalfAFrame);
    }
}
