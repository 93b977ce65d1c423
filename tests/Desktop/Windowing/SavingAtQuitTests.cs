/*
 * Checks what SavingAtQuit does when the store refuses to write as the program quits. The
 * constructor leaves a change unsaved. Saving then builds the object with two callbacks that
 * record what happens: one steps the studio and notes in saying whether the closing notice shows,
 * the other notes each question in asked.
 */
using Zivuveri.Desktop;

namespace Zivuveri.Tests;

public sealed class SavingAtQuitTests : IDisposable
{
    private static readonly TimeSpan Moment = TimeSpan.FromMilliseconds(50);

    private readonly StudioDriver studio = new();
    private readonly List<string> asked = [];
    private readonly List<bool> saying = [];

    public SavingAtQuitTests()
    {
        // The store has to fail before the tap, or the tap's change could be saved and leave
        // nothing for the quit.
        studio.World.Store.Failing = true;
        studio.Tap(new Vector2(20, 400));
    }

    public void Dispose() => studio.Dispose();

    [Fact]
    public void A_store_that_fails_at_quit_is_tried_while_the_window_says_so_and_then_as_often_as_the_user_asks()
    {
        // The questions name the last save that worked before the quit; the one that works at the end moves it on.
        string since = SavingAtQuit.Since(studio.App.SavedAt);
        // The question is added to asked before this runs: at the first, 1 < 2 keeps the store
        // failing; at the second, 2 < 2 is false and the store works, so two are asked.
        var saved = Saving(answer: () =>
        {
            studio.World.Store.Failing = asked.Count < 2;
            return true;
        }).Quit(Moment);

        Assert.Null(saved);
        Assert.Equal(2, asked.Count);
        Assert.All(asked, question => Assert.Contains(since, question));
        Assert.True(saying.Count > 2 && saying.All(shown => shown));
        Assert.Equal(1, studio.Stored["gj_date_0_ZoDeVuz0"]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_nobody_to_ask_or_a_user_who_quits_without_saving_it_gives_up_and_says_since_when(bool anybody)
    {
        var before = DateTime.Now;
        var saved = Saving(answer: anybody ? () => false : null).Quit(Moment);

        Assert.InRange(saved!.Value, before - TimeSpan.FromMinutes(1), before);
        Assert.Equal(anybody ? 1 : 0, asked.Count);
        Assert.DoesNotContain("gj_date_0_ZoDeVuz0", studio.Stored);
    }

    private SavingAtQuit Saving(Func<bool>? answer) => new(studio.App, keepUp: _ =>
    {
        studio.Step();
        saying.Add(studio.Shows("store_closing") && !studio.Shows("store_write_failed"));
    }, answer is null ? null : loss =>
    {
        asked.Add(loss);
        return answer();
    });
}
