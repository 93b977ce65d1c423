/*
 * Checks that a step with the move tool open allocates nothing at rest, then times steps in which
 * a cube is dragged among six figures.
 */
namespace Zivuveri.Benchmarks;

public sealed class ToolsBenchmark : IBenchmark
{
    public void Run(Report report)
    {
        using var studio = StudioDriver.WithFigures(0, 1, 2, 3, 6, 9);
        var cube = studio.AddProp(StudioDriver.Cube);
        cube.Position = new(0, 0, -4);
        studio.Tap("tabs/move", "grid/xy");
        report.Line("Memory that a step at rest allocates with the move tool open",
            Measure.Bytes(() => studio.Step()), 0, "bytes");

        var point = studio.PointOn(StudioDriver.BodyOf(cube));
        studio.Press(point);
        int frame = 0;
        // The offset runs from 31 to 79 pixels and then drops to 30, so the cube moves on every
        // call within a bounded range.
        double dragging = Measure.Milliseconds(() => studio.MoveTo(point + new Vector2(30 + ++frame % 50, 0), frames: 1), 1000);
        report.Line("Frame step with 6 figures while a prop is dragged", dragging, 1);
    }
}
