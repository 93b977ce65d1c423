namespace Zivuveri.Engine;

/// <summary>A source of advertisements. It only supplies the pictures; the program shows them.</summary>
public interface IAds
{
    void Initialise(string appId);

    /// <summary>Gives null when there is nothing to serve.</summary>
    Task<Picture?> Load(AdFormat format, string unitId, AdRequest request);
}

public enum AdFormat { Banner, FullScreen }

/// <param name="Extras">Hints for the source, such as that the advertisement must not be personalised.</param>
public sealed record AdRequest(IReadOnlyDictionary<string, string> Extras);
