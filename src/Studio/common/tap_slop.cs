namespace Zivuveri.Studio;

/// <summary>How far a finger may stray and still be tapping.</summary>
public static class tap_slop
{
    /// <param name="share">The limit, as a share of the screen's width.</param>
    public static bool Exceeded(Vector2 began, Vector2 now, float share = 0.015f) =>
        Vector2.Distance(began, now) > share * Screen.Width;
}
