namespace Zivuveri.Content;

/// <summary>How much a button stands out.</summary>
public enum Tone
{
    /// <summary>An ordinary button on a panel.</summary>
    Normal,

    /// <summary>Only its icon and words, until the mouse is on it.</summary>
    Quiet,

    /// <summary>The one thing that a panel is for.</summary>
    Primary,

    /// <summary>It destroys something.</summary>
    Danger,

    /// <summary>It floats over the stage.</summary>
    Raised,
}
