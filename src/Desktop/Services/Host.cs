using System.Diagnostics;
using static SDL.SDL3;

namespace Zivuveri.Desktop;

/// <summary>The version, locale and splash of the program on the desktop.</summary>
internal sealed class Host : IHost
{
    /// <summary>The splash then stays in the window a good while longer, as the stage is being built.</summary>
    private static readonly TimeSpan Splash = TimeSpan.FromSeconds(0.05);

    private readonly Locale locale = Locale.OfSystem();
    private readonly Stopwatch sinceFirstFrame = new();

    public static string ProgramVersion => typeof(Host).Assembly.GetName().Version!.ToString(3);

    public string Version => ProgramVersion;
    public string Language => locale.Language;
    public string Country => locale.Country;
    public bool SplashShowing => sinceFirstFrame.Elapsed < Splash;

    public void KeepScreenAwake() => SDL_DisableScreenSaver();

    /// <summary>The splash is on the screen, and its time runs from now.</summary>
    public void SplashShown() => sinceFirstFrame.Start();
}
