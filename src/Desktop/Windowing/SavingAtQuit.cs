using System.Diagnostics;
using System.Globalization;
using Zivuveri.Content;

namespace Zivuveri.Desktop;

/// <summary>
/// Sees the work into the store as the program ends. A commit that fails, as on a full disk or while another program holds the
/// store, is tried again for a while, with the window kept up to say so. Then the user chooses between trying again and
/// quitting without it; with nobody to ask, as when the system ends the program, it gives up there.
/// </summary>
/// <param name="keepUp">Keeps the window up and answering for about so long.</param>
/// <param name="ask">Asks whether to try again, in words that say what would be lost; null when there is nobody to ask.</param>
public sealed class SavingAtQuit(App app, Action<TimeSpan> keepUp, Func<string, bool>? ask)
{
    /// <summary>How long the store is tried before the user hears of it.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(0.25);

    /// <summary>Lets the app quit. Returns null once all that it wrote is stored, or else since when the work is not.</summary>
    public DateTime? Quit(TimeSpan patience)
    {
        if (app.Quit()) return null;
        while (true)
        {
            for (var trying = Stopwatch.StartNew(); trying.Elapsed < patience;)
            {
                keepUp(Pause);
                if (app.SaveNow()) return null;
            }
            if (ask?.Invoke(Texts.QuitUnsaved.With(Since(app.SavedAt))) is not true) return app.SavedAt;
        }
    }

    /// <summary>A moment as the user would say it: the time alone if it is today.</summary>
    public static string Since(DateTime moment) =>
        moment.ToString(moment.Date == DateTime.Today ? "HH:mm:ss" : "yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
}
