namespace Zivuveri.Benchmarks;

/// <summary>The real executable: how soon it is ready, and what it costs while it is left alone.</summary>
public sealed class LaunchBenchmark : IBenchmark
{
    public void Run(Report report)
    {
        using var program = new RealProgram();
        program.SkipInstructions();
        report.Line("From launch to the first stage frame", Launch(program), 1200);

        int[] six = [0, 1, 2, 3, 4, 6];
        program.Seed([.. six.Select(slot => (figure_slot.All[slot].PresenceKey, (object)1))]);
        report.Line("The same with six figures", Launch(program), null);

        program.Start();
        program.Screen.Drag(new(100, 150), new(400, 150));
        Thread.Sleep(TimeSpan.FromSeconds(3));
        var before = program.Process.TotalProcessorTime;
        double rested = Measure.Once(() => Thread.Sleep(TimeSpan.FromSeconds(10)));
        program.Process.Refresh();
        report.Line("At rest with six figures: share of one core",
            100 * (program.Process.TotalProcessorTime - before).TotalMilliseconds / rested, 3, "%");
        report.Line("At rest with six figures: resident memory", program.Process.WorkingSet64 / 1e6, 350, "MB");
    }

    /// <summary>The median milliseconds until the program shows the stage.</summary>
    public static double Launch(RealProgram program) => Measure.Median(5, () =>
    {
        double time = Measure.Once(() => program.Start());
        program.Close();
        return time;
    });
}
