namespace Zivuveri.Engine;

/// <summary>What the program knows about itself and the machine that it runs on.</summary>
public interface IHost
{
    string Version { get; }

    /// <summary>The user's language as a tag such as "en", "ja" or "zh-Hant".</summary>
    string Language { get; }

    /// <summary>The user's country in upper case, or the empty text.</summary>
    string Country { get; }

    /// <summary>True for the first moments after launch, while the program shows its name.</summary>
    bool SplashShowing { get; }

    void KeepScreenAwake();

    /// <summary>The program has come to rest and let go of what it could; the system may take back what it still holds for it.</summary>
    void ReleaseMemory() { }
}
