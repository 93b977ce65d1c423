namespace Zivuveri.Engine;

/// <summary>Words in their node's box, which they size; without a box, around the node's origin.</summary>
public sealed class Text : Renderer
{
    private const float SmallestShrink = 0.72f;

    /// <summary>Outside a canvas: the pixels to a local unit at which it is rasterised.</summary>
    private const float Resolution = 2;

    private TextLayout? natural, fitted;

    public string Value { get; set; } = "";

    /// <summary>In the node's local units, which on a canvas are points.</summary>
    public float FontSize { get; set; } = 14;

    public bool Bold { get; set; }

    /// <summary>Where the lines sit across the box.</summary>
    public Align Align { get; set; } = Align.Center;

    /// <summary>Too long for its box, it breaks into more lines. Otherwise it shrinks a little and is then cut short.</summary>
    public bool Wraps { get; set; }

    /// <summary>The lines as they are shown.</summary>
    public TextLayout Layout => Node.Box is { } box ? LayoutAt(box.Size.X - box.Padding.Total.X) : Natural;

    internal float NaturalWidth => Natural.Size.X;

    private TextLayout Natural => natural = TextLayout.Of(new(Value, FontSize, Bold, Align), natural);

    internal float HeightAt(float width) => (Wraps ? LayoutAt(width) : Natural).Size.Y;

    internal override void Record(View view, in Material faded, float opacity)
    {
        if (Value.Length == 0) return;
        var layout = Layout;
        var center = Vector2.Zero;
        if (Node.Box is { Padding: var padding } box)
        {
            float spare = box.Size.X - padding.Total.X - layout.Size.X;
            center = new Vector2(padding.Left - padding.Right, padding.Bottom - padding.Top) / 2;
            center.X += spare * (Align.Share() - 0.5f);
        }
        if (Node.Find<TextOutline>() is { Enabled: true, Color.A: > 0 } outline)
            Add(layout.Outline(Math.Abs(outline.Distance.X)), faded with { Color = outline.Color.Faded(opacity) });
        Add(layout.Letters, faded);
        if (layout.Colours is { } colours) Add(colours, TextLayout.InOwnColours(faded));

        void Add(Painting painting, Material material) =>
            view.AddPlate(Node, center, new Plate(painting.Size), material with { Texture = painting }, Resolution);
    }

    private TextLayout LayoutAt(float width)
    {
        if (NaturalWidth <= width + 0.5f) return Natural;
        width = Math.Max(1, MathF.Round(width));
        float size = Wraps ? FontSize : Math.Max(FontSize * SmallestShrink, MathF.Floor(2 * FontSize * width / NaturalWidth) / 2);
        return fitted = TextLayout.Of(new(Value, size, Bold, Align) { Width = width, Wraps = Wraps }, fitted);
    }
}
