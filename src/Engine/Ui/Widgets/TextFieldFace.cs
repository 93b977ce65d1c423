namespace Zivuveri.Engine;

/// <summary>
/// Shows a <see cref="TextField"/>'s text in its node's box, scrolled to keep the caret in sight. Only what is in sight is
/// painted, so a text of any length stays sharp.
/// </summary>
public sealed class TextFieldFace : Renderer
{
    private const float CaretWidth = 1.5f, BlinkSeconds = 0.53f, Bleed = 2;

    // After these the caret stays lit, and a window that was left with the keyboard in a field stops drawing.
    private const int Blinks = 10;

    private TextLayout? layout;
    private (TextLayout Layout, Rect Area, Painting Letters, Painting? Colours)? painted;
    private Vector2 scroll;
    private double movedAt;

    public float FontSize { get; init; } = 14;

    /// <summary>The text wraps and may hold line breaks. Otherwise it is one line that slides sideways.</summary>
    public bool Multiline { get; init; }

    /// <summary>The colour of the caret and, fainter, of the selection.</summary>
    public Color Accent { get; init; } = Color.Black;

    internal string Value { get; set; } = "";

    /// <summary>Null while the field does not have the keyboard.</summary>
    internal Marks? Editing
    {
        get;
        set
        {
            if (field != value) (field, movedAt) = (value, Time.Now);
        }
    }

    internal TextLayout Layout
    {
        get
        {
            var setting = new TextSetting(Value, FontSize, Bold: false, Align.Start);
            if (Multiline) setting = setting with { Width = Math.Max(FontSize, Size.X - CaretWidth), Wraps = true };
            return layout = layout?.Setting == setting ? layout : new TextLayout(setting);
        }
    }

    internal Rect CaretOnScreen
    {
        get
        {
            var (caret, sight, screen) = (Caret, Sight, Node.Box!.ScreenRect);
            var scale = screen.Size / Vector2.Max(Size, Vector2.One);
            var corner = screen.Min + new Vector2(caret.X - sight.X, sight.Max.Y - caret.Max.Y) * scale;
            return Rect.Between(corner, corner + caret.Size * scale);
        }
    }

    private Vector2 Size => Node.Box!.Size;

    private Rect Caret
    {
        get
        {
            var top = Layout.CaretAt(Editing?.Caret ?? 0);
            return new(top.X, top.Y, CaretWidth, Layout.LineHeight);
        }
    }

    /// <summary>The area of the layout that the box shows, moved no further than it takes to hold the caret.</summary>
    private Rect Sight
    {
        get
        {
            var caret = Caret;
            scroll = Vector2.Min(Vector2.Max(scroll, caret.Max - Size), caret.Min);
            var furthest = Layout.Size + new Vector2(CaretWidth, 0) - Size;
            scroll = Vector2.Round(Vector2.Max(Vector2.Min(scroll, furthest), Vector2.Zero));
            if (!Multiline) scroll.Y = (Layout.LineHeight - Size.Y) / 2;
            return Rect.Between(scroll, scroll + Size);
        }
    }

    internal int IndexAt(Vector2 screenPoint) =>
        Layout.IndexAt(Sight.Center + Node.Box!.ToLocal(screenPoint) * new Vector2(1, -1));

    internal override void Record(View view, in Material faded, float opacity)
    {
        var (sight, text) = (Sight, Layout);
        var shown = Rect.Between(sight.Min - new Vector2(Bleed, 0), sight.Max + new Vector2(Bleed, 0));
        if (Editing is { } marks)
        {
            foreach (var area in text.Areas(Math.Min(marks.Anchor, marks.Caret), Math.Max(marks.Anchor, marks.Caret)))
            {
                if (marks.Composing) Add(area with { Y = area.Max.Y - 1, Height = 1 }, faded);
                else Add(area, new() { Color = Accent.Faded(0.25f * opacity) });
            }
            int blink = (int)((Time.Now - movedAt) / BlinkSeconds);
            if ((marks.Composing || marks.Anchor == marks.Caret) && (blink % 2 == 0 || blink >= Blinks))
                Add(Caret, new() { Color = Accent.Faded(opacity) });
        }
        if (Value.Length == 0) return;
        if (painted?.Layout != text || painted.Value.Area != shown)
        {
            var colours = text.HasColours ? text.Paint(shown, inColour: true) : null;
            painted = (text, shown, text.Paint(shown, inColour: false), colours);
        }
        Add(shown, faded with { Texture = painted.Value.Letters });
        if (painted.Value.Colours is { } inColour) Add(shown, TextLayout.InOwnColours(faded) with { Texture = inColour });

        void Add(Rect area, Material material)
        {
            area = area.Intersect(shown);
            var center = (area.Center - sight.Center) * new Vector2(1, -1);
            view.AddPlate(Node, center, new Plate(area.Size), material, resolution: 1);
        }
    }

    /// <summary>Between the anchor and the caret lies the selection, or what an input method is still composing.</summary>
    internal readonly record struct Marks(int Anchor, int Caret, bool Composing);
}
