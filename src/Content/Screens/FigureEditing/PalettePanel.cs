/*
 * Builds the panel in which the user mixes a colour, and joins its controls to the tsp_main that
 * Build returns. Build lays out a hidden card with a preview, a default colour, channel rows, a
 * switch and two answers, and leaves an empty row that Pickers fills once the card is shown. The
 * palette and both behaviours that Pickers adds hold the same preview image. The gradients and the
 * wheel are drawn with Skia and kept in static members.
 */
using SkiaSharp;

namespace Zivuveri.Content;

/// <summary>The colour palette: a preview, three ways to pick, and steps for each channel.</summary>
public static class PalettePanel
{
    /// <summary>
    /// Both the height of the pickers' row and the width of the wheel, which stays round only while
    /// the two agree.
    /// </summary>
    public const float PickerSize = 128;

    private const float RingSize = 24, MarkerSize = 16;

    /// <summary>
    /// The modulo turns the seventh hue, 360, back into 0, so the rainbow ends on the red it began
    /// with and closes without a seam. The two fades change only in alpha, so they bring in no
    /// other tint.
    /// </summary>
    private static readonly SKColor[]
        Rainbow = [.. Enumerable.Range(0, 7).Select(i => SKColor.FromHsv(i * 60 % 360, 100, 100))],
        FromWhite = [SKColors.White, SKColors.White.WithAlpha(0)],
        ToBlack = [SKColors.Black.WithAlpha(0), SKColors.Black];

    /// <summary>
    /// Clear in the top right corner, where the image beneath shows in full; white at the top left
    /// and black along the whole bottom. The black must come second, or the white would lighten the
    /// bottom edge.
    /// </summary>
    private static readonly Painting Shades = Gradient((new(1, 0), FromWhite), (new(0, 1), ToBlack));

    private static readonly Painting Hues = Gradient((new(0, 1), Rainbow));

    /// <summary>
    /// Hue around and saturation outwards. It is opaque right into its corners, so a sample at the rim is a true colour.
    /// </summary>
    private static Picture Wheel => field ??= Picture.Paint(256, 256, canvas =>
    {
        // A sweep runs clockwise from the right, so the reversed rainbow makes hues grow
        // anticlockwise: 90 is straight up and 270 straight down.
        SKPoint middle = new(128, 128);
        using var around = SKShader.CreateSweepGradient(middle, [.. Rainbow.Reverse()]);
        // At radius 63 the hue is half covered with white, a saturation of 50%. From 126 on,
        // clamping keeps the white fully clear, which leaves pure hue in the corners.
        using var outwards = SKShader.CreateRadialGradient(middle, 126, FromWhite, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = around };
        canvas.DrawPaint(paint);
        // The white has to go over the hues, so the one paint changes its shader between two
        // passes.
        paint.Shader = outwards;
        canvas.DrawPaint(paint);
    });

    /// <summary>
    /// Stage calls this inside its own constructor, so only what was assigned before may be used
    /// here: Overlays and History are ready, Controller and Posing are still null.
    /// </summary>
    public static tsp_main Build(Stage stage)
    {
        var card = stage.Overlays.SidePanel("palette").Hidden();
        card.Label(Texts.Colour, TextStyle.Title).Node.Box!.Margin = (Edges)Theme.SmallGap with { Top = Theme.Gap };

        var body = card.Scroll();
        var top = body.Row();
        var preview = top.Area("preview", new Box { Grow = 1 }).Add(Swatch(Theme.Radius));
        var reset = top.Button("reset_color", Texts.DefaultColour, Icons.Reset);
        var defaultColour = reset.Area("swatch", new Box { Width = Theme.IconSize, Height = Theme.IconSize })
            .Add(Swatch(Theme.IconSize));
        // Waiting for the card to be shown also puts off painting the wheel. The row is looked up
        // by name at that time, which is why it can be made on the next line, but both names must
        // match.
        card.Add(WhenShown.Once(_ => Pickers(body.At("pickers")!, preview)));
        body.Area("pickers", new Box { Flow = Flow.Row, Height = PickerSize, Gap = Theme.Gap });

        var rows = body.Column(Theme.SmallGap);
        // A tsp_channel gets controls but no channel name, so the place in this array is what
        // tells red, green and blue apart.
        tsp_channel[] channels =
        [
            Channel(rows, "r", Texts.Red, Theme.Red),
            Channel(rows, "g", Texts.Green, Theme.Green),
            Channel(rows, "b", Texts.Blue, Theme.Blue),
        ];
        var below = body.Switch("joints_below", Texts.JointsBelowToo).AsToggle();
        // On the card and not in the scrolling body, so the answers stay in reach while the rest
        // scrolls.
        var answers = card.Grid(2);
        // Initialisers run in the order written, so cancel is made first and takes the first cell
        // of the grid.
        var palette = card.Add(new tsp_main
        {
            spt = preview,
            Channels = channels,
            no_an = answers.Button("cancel", Texts.Cancel).OnClick(),
            yes_an = answers.Button("apply", Texts.Apply, tone: Tone.Primary).OnClick(),
            reset_an = defaultColour,
            is_includ_c_tog = below,
            un_do_js = stage.History,
        });
        reset.OnClick(palette.reset_color);
        return palette;
    }

    public static void Pickers(Node row, Image preview)
    {
        // Two images lie here: a plain one on the surface, and above it the shades, which let its
        // colour through.
        var square = Surface(row, "shade", new Box { Grow = 1 }, new Image { Radius = Theme.SmallGap });
        square.Area("shades").Add(new Image { Texture = Shades, Radius = Theme.SmallGap });
        var bar = Surface(row, "hue", new Box { Width = Theme.Target }, new Image { Texture = Hues, Radius = Theme.SmallGap });
        var wheel = Surface(row, "wheel", new Box { Width = PickerSize }, new Image { Texture = Wheel, Radius = PickerSize });
        wheel.Add(new Widget());
        wheel.Add(new tsp_2_main { tex = Wheel, get_p_dian = Marker(wheel), get_jg = preview });
        // This marker is a child of the row, so its position counts from the row and not from the
        // square or the bar.
        row.Add(new sz_color_ui
        {
            color_tip_tu = preview,
            color_sv_btn = square.Add(new Widget()),
            color_h_btn = bar.Add(new Widget()),
            color_pick_tip = Marker(row),
        });
    }

    private static tsp_channel Channel(Node parent, string name, Phrase label, Color colour)
    {
        var row = parent.Area(name, new Box { Flow = Flow.Row, Gap = Theme.SmallGap });
        var dial = row.Area("ring", new Box { Width = RingSize, Height = RingSize });
        dial.Add(Ring(Theme.Well));
        // The coloured ring lies over a full ring in the well's colour, and only the coloured one
        // is handed to the channel.
        var ring = dial.Area("fill").Add(Ring(colour));
        row.Label(label, TextStyle.Control with { Align = Align.Start }).Node
            .With(box => (box.Grow, box.Margin) = (1, new Edges(Theme.SmallGap, 0)));
        var value = row.Label("", TextStyle.SoftCaption);
        value.Node.Box!.Margin = new Edges(Theme.SmallGap, 0);
        // Made before the plus, although the constructor takes the plus first, because the order
        // of creation sets the order in the row.
        var down = Step("jian", Texts.Less, Icons.Minus);
        return new(Step("jia", Texts.More, Icons.Plus), down, value, ring);

        Button Step(string step, Phrase words, Painting icon) => row.Tile(step, words, icon)
            .With(box => (box.MinSize, box.Gap, box.Padding) = (new(Theme.TileHeight, Theme.Target), -Theme.SmallGap, 0))
            .OnClick();
    }

    private static Image Swatch(float radius) => new() { Radius = radius, Border = 1, BorderColor = Theme.Line };

    private static Image Ring(Color colour) => new() { Color = Color.Clear, Radius = RingSize, Border = 5, BorderColor = colour };

    private static Node Surface(Node row, string name, Box box, Image image)
    {
        var node = row.Area(name, box);
        node.Add(image);
        node.Add(new RectCollider());
        return node;
    }

    private static Node Marker(Node parent)
    {
        var marker = parent.Area("marker", new Box { Floats = true, Width = MarkerSize, Height = MarkerSize }).Hidden();
        // The inner ring starts 1 in and is 2 thick, so the outer one, 4 thick, shows as a line of
        // 1 on either side of it. The marker thus stands out on light and dark colours alike.
        marker.Add(new Image { Color = Color.Clear, Radius = MarkerSize, Border = 4, BorderColor = Theme.Ink });
        marker.Area("inner", new Box { Margin = 1 })
            .Add(new Image { Color = Color.Clear, Radius = MarkerSize, Border = 2, BorderColor = Theme.Panel });
        return marker;
    }

    /// <summary>Gradients laid over one another, each running from the top left corner to its own end.</summary>
    private static Painting Gradient(params (SKPoint End, SKColor[] Colours)[] layers) => new(Vector2.One, canvas =>
    {
        // Ends are given in a unit square, since the painting's size is one by one. Later layers
        // cover earlier ones.
        foreach (var (end, colours) in layers)
        {
            using var shader = SKShader.CreateLinearGradient(SKPoint.Empty, end, colours, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawPaint(paint);
        }
    });
}
