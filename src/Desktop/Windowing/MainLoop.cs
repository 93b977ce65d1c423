using System.Diagnostics;
using System.Runtime.InteropServices;
using Zivuveri.Content;

namespace Zivuveri.Desktop;

/// <summary>Steps the app sixty times a second while something happens, and dozes between steps while nothing does.</summary>
internal sealed class MainLoop(SdlWindow window, App app)
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60), Doze = TimeSpan.FromSeconds(0.1);

    /// <summary>A longer hitch slows the clock down rather than make everything jump.</summary>
    private static readonly TimeSpan LongestStep = TimeSpan.FromSeconds(0.2);

    /// <summary>
    /// Some behaviours count frames after a touch without showing anything, so the pace is kept up for this many.
    /// </summary>
    private const int FramesBeforeDozing = 30;

    private readonly WindowEvents events = new(window, app);
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan lastStep, due;
    private int quietFrames;

    /// <summary>No one is there to answer a question: the system, or the terminal, has told the program to end.</summary>
    private static volatile bool signalled;

    /// <summary>
    /// Runs until the window is closed or the process is told to end, and then until the work is stored or given up. Returns
    /// null if it is stored, or else since when it is not.
    /// </summary>
    public DateTime? Run()
    {
        using PosixSignalRegistration terminate = QuitOn(PosixSignal.SIGTERM), interrupt = QuitOn(PosixSignal.SIGINT),
            hangUp = QuitOn(PosixSignal.SIGHUP);
        while (true)
        {
            bool stirred = events.Pump();
            if (events.QuitAsked) break;

            // The pointer usually moves a while before anything is dragged, and that is time enough to make ready what a rest let go.
            if (stirred && quietFrames > FramesBeforeDozing) app.Stir();
            Step();
            bool quiet = window.IsMinimised || (app.AtRest && !stirred && !app.Services.Host.SplashShowing);
            quietFrames = quiet ? quietFrames + 1 : 0;

            // The time spent dozing is stepped before the event that ended it, or the animation that it starts would jump ahead.
            if (quietFrames > FramesBeforeDozing && WindowEvents.Await(Doze) && clock.Elapsed - lastStep > 2 * FrameTime) Step();
            else KeepPace();
        }
        // A signal may come while the store is being tried, even after a close in the window.
        return new SavingAtQuit(app, KeepUp, loss => !signalled && Ask(loss)).Quit(SavingAtQuit.Patience);
    }

    /// <summary>Steps frames for about so long, so that the window says what goes on and the system sees it answer.</summary>
    private void KeepUp(TimeSpan span)
    {
        for (var until = clock.Elapsed + span; clock.Elapsed < until;)
        {
            events.Pump();
            Step();
            KeepPace();
        }
    }

    private bool Ask(string loss) => MessageBox.Ask(loss, Texts.TryAgain.Text, Texts.QuitWithoutSaving.Text, window);

    private void Step()
    {
        var now = clock.Elapsed;
        bool started = app.Scene.Name != StudioAssets.FirstScene;
        app.Step((float)Math.Min((now - lastStep).TotalSeconds, LongestStep.TotalSeconds));

        // A step that begins on the stage draws it, and the start is over.
        if (started) StartingHeap.Release();
        lastStep = now;
    }

    private void KeepPace()
    {
        due = TimeSpan.FromTicks(Math.Max((due + FrameTime).Ticks, (lastStep + FrameTime * 0.9).Ticks));
        if (due - clock.Elapsed is { Ticks: > 0 } early) SDL.SDL3.SDL_DelayNS((ulong)early.TotalNanoseconds);
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        signalled = true;
        WindowEvents.AskToQuit();
    });
}
