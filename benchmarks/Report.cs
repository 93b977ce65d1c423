namespace Zivuveri.Benchmarks;

public sealed class Report
{
    public int Met { get; private set; }
    public int Missed { get; private set; }

    /// <summary>Prints a figure beside the most that it should be. Without a target it is only for information.</summary>
    public void Line(string name, double measured, double? target, string unit = "ms")
    {
        bool met = measured <= target;
        if (met) Met++;
        else if (target is not null) Missed++;
        string verdict = target is null ? "" : $"at most {$"{target:0.###} {unit}",-12} {(met ? "met" : "MISSED")}";
        Console.WriteLine($"  {name,-62} {measured,9:0.###} {unit,-7} {verdict}".TrimEnd());
    }
}
