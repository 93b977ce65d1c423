/*
 * Times the baking of a figure with stretched parts, then checks that the proportions editor
 * neither allocates at rest nor leaves memory behind when it is opened and finished many times.
 */
namespace Zivuveri.Benchmarks;

public sealed class ProportionsBenchmark : IBenchmark
{
    public void Run(Report report)
    {
        using var studio = new StudioDriver(renderer: RealRenderer.Instance);
        for (int joint = 0; joint < studio.Man.Slot.JointCount; joint++)
            pose_text.Write(keys.gj_bdb_scale(studio.Man.mor_id, joint), new(1.1f, 0.9f, 1.2f));
        report.Line("Baking a figure with every part stretched", Measure.Milliseconds(studio.Man.load_scale), 20);

        studio.EditProportions();
        studio.PickPart(2);
        // The median of nine averages ignores an occasional allocation that falls into a few of
        // them.
        report.Line("Memory that a step of the editor at rest allocates",
            Measure.Median(9, () => Measure.Bytes(() => studio.Step(), times: 20)), 0, "bytes");
        studio.Tap("finish");

        // The first ten visits fill whatever is kept for reuse, so that only growth beyond it is
        // reported.
        var before = Visit(studio, times: 10);
        var after = Visit(studio, times: 100);
        report.Line("Growth of the heap over 100 visits to the editor", after.Heap - before.Heap, 1, "MB");
        report.Line("Growth of the meshes and textures in the driver", after.Graphics - before.Graphics, 0.1, "MB");
    }

    /// <summary>Opens and finishes the editor, and returns the megabytes in use once the clean-up has run.</summary>
    private static (double Heap, double Graphics) Visit(StudioDriver studio, int times)
    {
        for (int i = 0; i < times; i++)
        {
            foreach (string button in new[] { "kai_scale_mor", "set_last_sure_yes", "finish" })
            {
                studio.Tap(studio.Find(button), settle: false);
                studio.Step(6);
            }
        }
        // What was used is spared by one clean-up and freed by the next, so the wait has to
        // outlast two five-second rounds.
        studio.Wait(11);
        return (GC.GetTotalMemory(forceFullCollection: true) / 1e6, RealRenderer.Instance.CachedBytes / 1e6);
    }
}
