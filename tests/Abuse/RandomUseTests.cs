namespace Zivuveri.Tests;

/// <summary>
/// Seeded random use of the real stage. For a long run set ZIVUVERI_SEEDS to a range such as "100-149"; each seed is 2,000 steps.
/// </summary>
public sealed class RandomUseTests
{
    private const int Steps = 2000, StepsBetweenChecks = 100;

    public static TheoryData<int> Seeds =>
        (Environment.GetEnvironmentVariable("ZIVUVERI_SEEDS") ?? "1-4").Split('-').Select(int.Parse).ToArray() is [var first, var last]
            ? [.. Enumerable.Range(first, last - first + 1)]
            : [];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Nothing_breaks_and_nothing_is_lost(int seed)
    {
        using var studio = new StudioDriver(prepare: world => Furnish(world, seed));
        var user = new RandomUser(studio, seed);
        int step = 0;
        try
        {
            while (step++ < Steps)
            {
                user.Act();
                AssertSound();
                if (step % StepsBetweenChecks == 0) AssertNothingIsLost(studio, user, restart: step % (3 * StepsBetweenChecks) == 0);
            }
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException($"Step {step}: {failure.Message}\nIt came after:\n{user.Story}", failure);
        }
    }

    /// <summary>Chance alone would seldom fill the stage, so three seeds in four start on one that is busy, or nearly full.</summary>
    private static void Furnish(Fakes world, int seed)
    {
        world.Host.Language = new[] { "en", "ja", "zh-Hans" }[seed % 3];
        if (seed % 4 == 0) return;
        world.ShowFigures(seed % 4 == 1 ? [0, 1, 2, 3, 6] : [0, 1]);
        world.Store.Values["rms_date_0_ZoDeVuz0"] = 1;
        world.Store.Values["rms_date_names_0_ZoDeVuz0"] = string.Concat(Enumerable.Range(0, seed % 4 == 1 ? 24 : 3).Select(i => $"_{(seed + i) % 19}*{i}"));
    }

    private static void AssertSound()
    {
        foreach (var node in Scene.Current.Root.Subtree())
        {
            if (!float.IsFinite(node.LocalPosition.Length() + node.LocalScale.Length() + node.LocalRotation.Length())) Assert.Fail($"{node} is not finite.");
        }
        Assert.InRange(mor_set_by_id.Current.Count, 0, 6);
        Assert.InRange(all_rms_date.Current.Props.Count(), 0, 25);
    }

    private static void AssertNothingIsLost(StudioDriver studio, RandomUser user, bool restart)
    {
        user.FindTheWayBack();

        // A touch outside the window picks nothing, and brings the toolbars back if they have slipped away.
        studio.Tap(new Vector2(-10));
        var stage = new StageState();
        user.UndoAndRedo();
        new StageState().AssertSameAs(stage, "through undo and redo");
        if (!restart) return;
        user.Note("close and start again");
        studio.Restart();
        new StageState().AssertSameAs(stage, "through a restart");
    }
}
