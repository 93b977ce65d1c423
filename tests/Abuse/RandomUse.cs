namespace Zivuveri.Tests;

/// <summary>One seed's worth of a <see cref="RandomUser"/> on the real stage, and what must hold all the while.</summary>
public sealed class RandomUse : IDisposable
{
    public const int Steps = 2000;

    private const int StepsBetweenChecks = 100, StepsBetweenRestarts = 250;

    private readonly StudioDriver studio;
    private readonly RandomUser user;

    public RandomUse(int seed)
    {
        studio = new StudioDriver(prepare: world => Furnish(world, seed), renderer: seed % 5 == 0 ? new Blind() : null);
        studio.Stepped += () => Modes.Add(studio.Mode);
        user = new RandomUser(studio, seed);
    }

    /// <summary>The modes that were reached.</summary>
    public SortedSet<zhuangtai> Modes { get; } = [];

    /// <summary>The kinds of edit that were undone and redone under watch.</summary>
    public SortedSet<undo_kind?> Undone { get; } = [];

    public void Run()
    {
        for (int step = 1; step <= Steps; step++)
        {
            try
            {
                user.Act();
                StageState.AssertSound();
                if (step % StepsBetweenChecks == 0) AssertUndoLosesNothing();
                if (step % StepsBetweenRestarts == 0) AssertRestartLosesNothing();
            }
            catch (Exception failure)
            {
                throw new InvalidOperationException($"Step {step}: {failure.Message}\nIt came after:\n{user.Story}", failure);
            }
        }
    }

    public void Dispose()
    {
        studio.Dispose();
        user.Dispose();
    }

    /// <summary>
    /// One seed in four is a very first start. Chance would seldom fill the stage, so the rest are busy or nearly full.
    /// </summary>
    private static void Furnish(Fakes world, int seed)
    {
        world.Host.Language = new[] { "en", "ja", "zh-Hans" }[seed % 3];
        (world.Host.Country, world.Ads.HasStock) = seed / 4 % 2 == 1 ? ("DE", true) : ("US", false);
        if (seed % 4 == 0)
        {
            world.Store.Values.Clear();
            return;
        }
        bool full = seed % 4 == 1;
        world.ShowFigures(full ? [0, 1, 2, 3, 6] : [0, 1]);
        prop_name[] props =
            [.. Enumerable.Range(0, full ? all_rms_date.Limit - 1 : 3).Select(i => new prop_name((seed + i) % 19, i))];
        world.Store.Values[keys.rms_date(0)] = 1;
        world.Store.Values[keys.rms_date_names(0)] = prop_list.Of(props);
        foreach (var prop in props)
        {
            var place = new Vector3(prop.Id % 4 * 3 - 4.5f, prop.Id / 4 - 2, prop.Id % 3 + 1);
            world.Store.Values[keys.rms_date(0, prop)] = new prop_record(place, Vector3.Zero, Vector3.One).ToString();
        }
    }

    private void AssertUndoLosesNothing()
    {
        user.FindTheWayBack();
        var stage = new StageState();
        Undone.UnionWith(user.UndoAndRedo());
        new StageState().AssertSameAs(stage, "through undo and redo");
    }

    /// <summary>Every other time it comes in the middle of whatever the user is doing.</summary>
    private void AssertRestartLosesNothing()
    {
        user.Note("close and start again");
        studio.World.Store.Failing = false;

        // What has just been created needs two frames to find its link.
        studio.Step(2);
        studio.App.Quit();
        var stage = new StageState();
        studio.Restart(kill: true);
        new StageState().AssertSameAs(stage, "through a restart");
    }

    /// <summary>Has every frame recorded, which is slow, and draws none.</summary>
    private sealed class Blind : IRenderer
    {
        public void Present(Frame frame, bool still) { }

        public Picture Read(Frame frame) => Picture.Blank((int)frame.Size.X, (int)frame.Size.Y);

        public void ReleaseUnused() { }
    }
}
