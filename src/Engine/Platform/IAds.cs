namespace Zivuveri.Engine;

/// <summary>A source of advertisements. It only supplies the pictures; the program shows them.</summary>
public interface IAds
{
    void Initialise(string appId);

    /// <summary>Gives null when there is nothing to serve.</summary>
    Task<Picture?> Load(AdFormat format, string unitId, AdRequest request);
}

/// <summary>A strip along the window, or a picture that covers it.</summary>
public enum AdFormat { Banner, FullScreen }

/// <summary>What is asked of a source of advertisements.</summary>
/// <param name="Extras">Hints for the source, such as that the advertisement must not be personalised.</param>
public sealed record AdRequest(IReadOnlyDictionary<string, string> Extras);
