/*
 * Times how long the SQLite store takes to commit 400 changed keys, as the median of 200 commits
 * to one temporary file.
 */
using Zivuveri.Desktop;

namespace Zivuveri.Benchmarks;

public sealed class StoreBenchmark : IBenchmark
{
    public void Run(Report report)
    {
        using var folder = new TempFolder();
        using var store = new SqliteStore(folder.File("settings.db"));
        var changes = Enumerable.Range(0, 400).ToDictionary(number => $"joint_angle_{number}", object? (_) => null);
        report.Line("Commit of 400 changed keys", Measure.Median(200, () =>
        {
            // Replacing the values of existing keys is allowed during this loop, whereas adding a
            // key would break it.
            foreach (string key in changes.Keys) changes[key] = Random.Shared.NextSingle();
            return Measure.Once(() => store.Commit(changes));
        }), 4);
    }
}
