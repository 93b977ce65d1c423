namespace Zivuveri.Tests;

/// <summary>A machine whose locale and splash a test can set.</summary>
public sealed class FakeHost : IHost
{
    private int splashFrames;

    public string Version => "1.0.0";
    public string Language { get; set; } = "en";
    public string Country { get; set; } = "US";

    /// <summary>Shows in every other frame that asks, so that each start sees it come and go.</summary>
    public bool SplashShowing => splashFrames++ % 2 == 0;

    public void KeepScreenAwake() { }
}
