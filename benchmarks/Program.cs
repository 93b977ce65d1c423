/*
 * Runs the benchmarks in order of name with one shared report, which counts the targets met and
 * missed.
 */
using Zivuveri.Benchmarks;

var report = new Report();
// Arguments match any part of a name: "pro" runs Proportions and Props, and no argument runs all.
var areas = typeof(IBenchmark).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
    .Where(type => args.Length == 0 || args.Any(name => type.Name.Contains(name, StringComparison.OrdinalIgnoreCase)))
    .OrderBy(type => type.Name);
foreach (var area in areas)
{
    Console.WriteLine($"\n{area.Name.Replace("Benchmark", "")}");
    ((IBenchmark)Activator.CreateInstance(area)!).Run(report);
}
Console.WriteLine($"\n{report.Met} targets met, {report.Missed} missed");
