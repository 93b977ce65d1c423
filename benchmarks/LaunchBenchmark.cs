namespace Zivuveri.Benchmarks;

/// <summary>
/// The real executable: how soon it is ready, and what it costs while it is left alone, beside a bare window that opens the same
/// window and OpenGL context and draws one plain pass.
/// </summary>
public sealed class LaunchBenchmark : IBenchmark
{
    private static readonly string BareWindow = Environment.GetEnvironmentVariable("ZIVUVERI_BARE_WINDOW")
        ?? throw new InvalidOperationException("ZIVUVERI_BARE_WINDOW names the bare window's executable; ./bench builds it.");

    public void Run(Report report)
    {
        using var bare = new RealProgram(executable: BareWindow);
        using var program = new RealProgram();
        program.SkipInstructions();
        var (launch, bareLaunch) = Launch(program, bare);
        report.Line("From launch to the bare window's first frame", bareLaunch, null);
        report.Line("From launch to the first stage frame", launch, 1200);
        report.Line("The first stage frame after the bare window's", launch - bareLaunch, 100);

        int[] six = [0, 1, 2, 3, 4, 6];
        program.Seed([.. six.Select(slot => (figure_slot.All[slot].PresenceKey, (object)1))]);
        (launch, bareLaunch) = Launch(program, bare);
        report.Line("The same with six figures", launch, null);
        report.Line("The same with six figures after the bare window's", launch - bareLaunch, 100);

        bare.Start();
        Thread.Sleep(TimeSpan.FromSeconds(3));
        double bareMemory = Resident(bare);
        bare.Close();
        program.Start();
        program.Screen.Drag(new(100, 150), new(400, 150));
        Thread.Sleep(TimeSpan.FromSeconds(3));
        var before = program.Process.TotalProcessorTime;
        double rested = Measure.Once(() => Thread.Sleep(TimeSpan.FromSeconds(10)));
        program.Process.Refresh();
        report.Line("At rest with six figures: share of one core",
            100 * (program.Process.TotalProcessorTime - before).TotalMilliseconds / rested, 3, "%");
        report.Line("The bare window's resident memory", bareMemory, null, "MB");
        report.Line("At rest with six figures: resident memory", Resident(program), 350, "MB");
        report.Line("At rest with six figures: memory over the bare window's", Resident(program) / bareMemory, 1.3, "times");
    }

    /// <summary>
    /// The median milliseconds until each shows its first frame. They take turns, so that whatever else the machine is doing
    /// weighs on both alike.
    /// </summary>
    private static (double Program, double Bare) Launch(RealProgram program, RealProgram bare)
    {
        List<double> programs = [], bares = [];
        for (int i = 0; i < 5; i++)
        {
            programs.Add(Launch(program));
            bares.Add(Launch(bare));
        }
        return (Measure.Median(programs), Measure.Median(bares));
    }

    /// <summary>The milliseconds until the program shows the stage.</summary>
    private static double Launch(RealProgram program)
    {
        double time = Measure.Once(() => program.Start());
        program.Close();
        return time;
    }

    private static double Resident(RealProgram program)
    {
        program.Process.Refresh();
        return program.Process.WorkingSet64 / 1e6;
    }
}
