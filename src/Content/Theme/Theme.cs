namespace Zivuveri.Content;

/// <summary>
/// Every colour, size and spacing of the interface. Light, quiet and neutral: the figure is the only loud thing.
/// </summary>
public static partial class Theme
{
    public static readonly Color Stage = Color.Hex(0xE0DCD6);
    public static readonly Color Panel = Color.Hex(0xFCFBF9);

    /// <summary>Cells, tracks and ordinary buttons on a panel.</summary>
    public static readonly Color Well = Color.Hex(0xEFECE7);

    /// <summary>The ground of a field to type in.</summary>
    public static readonly Color Field = Color.White;

    public static readonly Color Line = Color.Hex(0xD5D1CA);
    public static readonly Color Ink = Color.Hex(0x2C3742);
    public static readonly Color SoftInk = Color.Hex(0x646F7A);
    public static readonly Color Accent = Color.Hex(0x1A86A8);

    /// <summary>The ground of whatever is chosen.</summary>
    public static readonly Color AccentWash = Color.Hex(0xD9ECF2);

    public static readonly Color OnAccent = Color.White;
    public static readonly Color Danger = Color.Hex(0xD0533F);

    public static readonly Color Hover = Ink with { A = 0.05f };
    public static readonly Color Pressed = Ink with { A = 0.14f };

    /// <summary>A warm shade: slate over the warm stage would cancel out to a dead grey.</summary>
    public static readonly Color Scrim = Color.Hex(0x4A3824) with { A = 0.26f };

    /// <summary>The outline of dark text, which keeps it readable over the stage.</summary>
    public static readonly Color TextHalo = Color.White with { A = 0.3f };

    public static readonly Shadow PanelShadow = new(Ink with { A = 0.2f }, Blur: 16, Drop: 5);
    public static readonly Shadow ButtonShadow = new(Ink with { A = 0.15f }, Blur: 6, Drop: 2);

    /// <summary>The outlines of a joint or prop that is pressed, is selected, or lies below the selection.</summary>
    public static readonly Color
        PressedOutline = Color.White, SelectedOutline = Color.Hex(0x0AA2D2), BelowOutline = Color.Hex(0x8FCFE2);

    /// <summary>The width of the line around a figure or a prop, and around a prop that is selected.</summary>
    public const float OutlineWidth = 0.8f, SelectedOutlineWidth = 3.2f;

    public static readonly Color Red = Color.Hex(0xD9493A), Green = Color.Hex(0x3E9E55), Blue = Color.Hex(0x3A6FD8);

    /// <summary>The joint balls of the plain, red, green and blue figures.</summary>
    public static readonly Color?[] Variants = [null, Red, Green, Blue];

    public const float TitleSize = 17, BodySize = 14, SmallSize = 12, TinySize = 11, CounterSize = 10;

    /// <summary>The least width and height of anything that can be pressed.</summary>
    public const float Target = 40;

    public const float ButtonHeight = 44, TileHeight = 56, IconSize = 22, IconStroke = 1.7f;
    public const float SmallGap = 4, NarrowGap = 6, Gap = 8, WideGap = 12;
    public const float Padding = 14, DialogPadding = 18;

    /// <summary>Inside a window or side panel, whose header brings some air of its own.</summary>
    public static readonly Edges WindowPadding = new(Padding, Gap, Padding, Padding);

    /// <summary>Between the window's edge and what floats in it.</summary>
    public const float Margin = 10;

    public const float Radius = 10, PanelRadius = 16;
    public const float MenuWidth = 392, DialogWidth = 380;

    /// <summary>The height of a figure's cell where all twelve are offered.</summary>
    public const float FigureCellHeight = 116;

    /// <summary>What the top toolbar takes of the window's height, margins included.</summary>
    public const float ToolbarHeight = TileHeight + 2 * Margin;

    /// <summary>A canvas of this size, in points, stacks things in one column and keeps them along the bottom.</summary>
    public static bool IsTall(Vector2 canvas) => canvas.X < 700;

    /// <summary>A panel's width or height: all the room, where it would otherwise half cover a toolbar button.</summary>
    public static float Snug(float size, float room) => room - size < ToolbarHeight + Margin ? room : size;
}
