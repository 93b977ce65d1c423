namespace Zivuveri.Content;

// The colours of the backgrounds, and the sizes of the panels that leave the stage in view.
public static partial class Theme
{
    public const float SidePanelWidth = 372;

    public static readonly Color PlainBackground = Color.Hex(0xB9CBD8), Paper = Color.Hex(0xF6F3EE), Pencil = Color.Hex(0x4E5866);
    public static readonly Color Zenith = Color.Hex(0x8DB7DC), Haze = Color.Hex(0xEFF1EC), Hill = Color.Hex(0xB4C4CC);
    public static readonly Color Meadow = Color.Hex(0xD3D2B6), FarMeadow = Color.Hex(0xCAD2C0);
    public static readonly Color Boards = Color.Hex(0xE0CFB6), LitWall = Color.Hex(0xF1EDE6), DimWall = Color.Hex(0xDEDAD3);
    public static readonly Color DarkTile = Color.Hex(0xD6D4D1);

    /// <summary>The shade on the bare stage under what touches it. Warm, like the scrim, so that it does not go dead.</summary>
    public static readonly Color GroundShade = Color.Hex(0x3A2F26) with { A = 0.7f };
}
