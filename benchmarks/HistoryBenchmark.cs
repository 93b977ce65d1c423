/*
 * Times a snapshot, an undo and the frame after a release, each as the median of 100 runs with an
 * SQLite store in a temporary folder behind the world's own. All figures are scrambled before each
 * measurement, so that every run has a changed pose to deal with.
 */
using Zivuveri.Desktop;

namespace Zivuveri.Benchmarks;

/// <summary>What an edit costs at its start, at its end and when it is taken back, on a stage of six human figures.</summary>
public sealed class HistoryBenchmark : IBenchmark
{
    private const double Target = 4;

    public void Run(Report report)
    {
        using var folder = new TempFolder();
        using var store = new SqliteStore(folder.File("settings.db"));
        using var studio = StudioDriver.WithFigures(0, 1, 3, 4, 5, 6);
        studio.World.Store.Behind = store;

        report.Line("A snapshot of six figures", AfterAnEdit(() => Measure.Once(Record)), Target);
        report.Line("An undo of it", Measure.Median(100, () =>
        {
            // The pose is recorded before the scramble, so that the undo has a different one to
            // bring back. Only the undo is timed, not the step after it.
            Record();
            Scramble();
            double time = Measure.Once(studio.History.un_do);
            studio.Step();
            return time;
        }), Target);
        report.Line("The frame that autosaves and commits every joint of six", AfterAnEdit(() =>
        {
            // The press stays outside the timing, which covers the release alone.
            studio.Press(new(100, 400));
            return Measure.Once(studio.Release);
        }), Target);

        void Record() => studio.History.Record(undo_kind.pose);
    }

    private static double AfterAnEdit(Func<double> measure) => Measure.Median(100, () =>
    {
        Scramble();
        return measure();
    });

    private static void Scramble()
    {
        foreach (var figure in mor_set_by_id.Current.Present) figure.Scramble();
    }
}
