using static Zivuveri.Studio.figure_family;

namespace Zivuveri.Content;

/// <summary>The pictures of the instructions on the palette.</summary>
public static class ColourSketches
{
    public static void Dressed(Sketch sketch)
    {
        sketch.Frame(new(0, -0.2f, 0), width: 6.4f, height: 8.8f);
        var joints = sketch.Figure(nv, SamplePoses.Contrapposto);
        Paint(joints, Theme.Coral, 1, 2, 4, 21);
        Paint(joints, Theme.Teal, 0, 38, 39, 42, 43);
        Paint(joints, Theme.Ochre, 40, 41, 44, 45);
    }

    public static void Parts(Sketch sketch)
    {
        Dressed(sketch);
        var tile = sketch.Toolbar(Align.End, Align.Center).Tile("colour_picture", Texts.Colour, Icons.Colour, Tone.Raised);
        tile.Box!.Margin = new Edges(0, 0, Theme.Padding, 0);
        sketch.Motion = _ => sketch.Point(tile.TransformPoint(new(Theme.Padding + 6, 0, 0)));
    }

    public static void Things(Sketch sketch)
    {
        sketch.Node.Add(new Image { Color = Theme.AccentWash, Radius = Theme.PanelRadius - Theme.SmallGap });
        PropSketches.StillLife(sketch);
        var props = sketch.World.Children.Where(node => node.Name == "prop").Skip(1);
        foreach (var (prop, colour) in props.Zip([Theme.Teal, Theme.Ochre, Theme.Coral])) prop.Renderer!.Color = colour;
    }

    public static void Mixing(Sketch sketch)
    {
        var card = sketch.View.Panel("card", Theme.DialogWidth - Theme.Target).With(box => box.Margin = 0);
        var preview = card.Area("preview", new Box { Height = Theme.Target, Grow = 1 })
            .Add(new Image { Color = Theme.Coral, Radius = Theme.Radius });
        PalettePanel.Pickers(
            card.Area("pickers", new Box { Flow = Flow.Row, Height = PalettePanel.PickerSize, Gap = Theme.Gap }), preview);
    }

    private static void Paint(Node[] joints, Color colour, params int[] numbers)
    {
        foreach (int number in numbers) joints[number].Renderer!.Color = colour;
    }
}
