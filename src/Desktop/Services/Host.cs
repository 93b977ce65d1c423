using static SDL.SDL3;

namespace Zivuveri.Desktop;

/// <summary>The version, locale and splash of the program on the desktop.</summary>
internal sealed class Host : IHost
{
    private readonly Locale locale = Locale.OfSystem();

    /// <summary>
    /// The desktop has no splash of its own: the start-up scene's first frame stands in for it, and stays in the window while
    /// the stage is being built, so waiting any longer would only keep the user from the stage.
    /// </summary>
    private bool splashShown;

    public static string ProgramVersion => typeof(Host).Assembly.GetName().Version!.ToString(3);

    public string Version => ProgramVersion;
    public string Language => locale.Language;
    public string Country => locale.Country;
    public bool SplashShowing => !splashShown;

    public void KeepScreenAwake() => SDL_DisableScreenSaver();

    public void ReleaseMemory() => CodeImage.Release();

    /// <summary>The splash is on the screen.</summary>
    public void SplashShown() => splashShown = true;
}
