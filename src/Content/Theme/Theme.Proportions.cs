namespace Zivuveri.Content;

// The proportion editor.
public static partial class Theme
{
    /// <summary>In the proportion editor: the picked part, the parts below it, and a part under a press.</summary>
    public static readonly Color
        PickedPart = Color.Hex(0x2BA3CB), PartsBelow = Color.Hex(0x8DB9C8), PressedPart = Color.Hex(0xD2D2D2);

    public const float PartCardWidth = 300;
}
