namespace Zivuveri.Studio;

/// <summary>Where the rate button leads. The studio never asks for a rating, so it shows nothing.</summary>
public sealed class rate_me : Component
{
    /// <summary>Does nothing, on purpose.</summary>
    public void show_rate_last_sure() { }
}
