using Xunit.Abstractions;

namespace Zivuveri.Tests;

/// <summary>For a long run set ZIVUVERI_SEEDS to a range such as "100-149".</summary>
public sealed class RandomUseTests(ITestOutputHelper output)
{
    public static TheoryData<int> Seeds =>
        (Environment.GetEnvironmentVariable("ZIVUVERI_SEEDS") ?? "1-4").Split('-').Select(int.Parse).ToArray()
            is [var first, var last]
            ? [.. Enumerable.Range(first, last - first + 1)]
            : throw new FormatException("ZIVUVERI_SEEDS must be two numbers with a hyphen between them.");

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Nothing_breaks_and_nothing_is_lost(int seed)
    {
        using var use = new RandomUse(seed);
        use.Run();
        output.WriteLine($"Modes: {string.Join(' ', use.Modes)}\nUndone: {string.Join(' ', use.Undone)}");

        // A user who is stuck in a corner would break nothing either.
        Assert.InRange(use.Modes.Count, 12, int.MaxValue);
        Assert.InRange(use.Undone.Count, 2, int.MaxValue);
    }
}
