namespace Zivuveri.Content;

// The window of saves.
public static partial class Theme
{
    public const float SavesWidth = 500;

    /// <summary>What the window of saves needs of its height for everything but the grid.</summary>
    public const float SavesChrome = 256;

    /// <summary>The height of a figure's cell in a chooser.</summary>
    public const float ChooserHeight = 76;

    /// <summary>The opacity of the default pose in an empty slot.</summary>
    public const float Ghost = 0.14f;
}
