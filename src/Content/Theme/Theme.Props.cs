namespace Zivuveri.Content;

// Props and links.
public static partial class Theme
{
    /// <summary>A prop under the finger, and one that is being moved.</summary>
    public static readonly Color PressedProp = Color.Hex(0xCFE6EE), MovingProp = Color.Hex(0x93C9DC);

    /// <summary>The line of a link, at the follower and at its target.</summary>
    public static readonly Color LinkStart = Color.Hex(0xF09A1E), LinkEnd = Color.Hex(0xE04F26);
}
