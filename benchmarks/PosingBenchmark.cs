/*
 * Measures what a frame step allocates at rest and while orbiting, then how long one takes while a
 * rotation ring is dragged, from afar and from close by. Six figures are shown and the renderer is
 * wrapped in OffScreen, so that drawing stays out of the times.
 */
namespace Zivuveri.Benchmarks;

public sealed class PosingBenchmark : IBenchmark
{
    public void Run(Report report)
    {
        using var studio = new StudioDriver(
            prepare: world => world.ShowFigures(0, 1, 2, 3, 4, 6), renderer: new OffScreen(RealRenderer.Instance));
        var mouse = studio.App.Input.Mouse;
        studio.LookFrom(0);

        // The root has the most joints below it, and so the most padlocks to place and test.
        studio.Tap(studio.Man.Joint(0));
        var ring = studio.Part("z");
        mouse.Move(StudioDriver.OnHandle(ring, 0, 1));
        report.Line("A frame step at rest, six figures and a selection: allocated",
            Measure.Bytes(() => studio.Step()), 1024, "bytes");

        int frame = 0;
        studio.Press(new(100, 400));
        report.Line("The same while orbiting: allocated", Measure.Bytes(() => Wiggle(new(100, 400))), 1024, "bytes");
        studio.Release();

        studio.LookFrom(0);
        report.Line("A frame step while a joint is dragged, without drawing", Dragging(), 1);
        studio.Rig.View = new(0, 0, -4, studio.Man.Joint(0).Position);
        studio.Step();
        report.Line("The same from close by, where the fingers show their padlocks", Dragging(), 1);

        // Alternates between 6 pixels to the right and the starting point, so the pointer moves on
        // every call yet never wanders off.
        void Wiggle(Vector2 around) => studio.MoveTo(around + new Vector2(++frame % 2 * 6, 0), frames: 1);

        double Dragging()
        {
            // The sweep leaves the ring held, and the wiggling then goes on from where the pointer
            // ended.
            studio.Sweep(ring, 0, release: false);
            var held = mouse.Position!.Value;
            double time = Measure.Milliseconds(() => Wiggle(held), 500);
            studio.Release();
            return time;
        }
    }
}
