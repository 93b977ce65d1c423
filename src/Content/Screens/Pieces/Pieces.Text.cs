namespace Zivuveri.Content;

// What is only looked at: labels, icons and pictures.
public static partial class Pieces
{
    /// <summary>A text that follows the language and the text style.</summary>
    public static Text Label(this Node parent, Phrase phrase, TextStyle? style = null)
    {
        var text = parent.BareText(style ?? TextStyle.Body);
        text.Node.Add(new ugui_txt_by_language1 { txt = phrase, is_work_update = true });
        return text;
    }

    /// <summary>A text that is the same in every language, or that a behaviour fills in.</summary>
    public static Text Label(this Node parent, string value, TextStyle? style = null)
    {
        var text = parent.BareText(style ?? TextStyle.Control);
        text.Value = value;
        text.Node.Add(new sz_txt_outline { is_work_update = true });
        return text;
    }

    /// <summary>A heading and a column under it. Returns the column, whose first child is the heading's row.</summary>
    public static Node Section(this Node parent, Phrase heading)
    {
        var section = parent.Column(name: heading.en);
        section.Row().With(box => box.Margin = new Edges(2, Theme.SmallGap, 2, 0))
            .Label(heading, TextStyle.Heading).Node.Box!.Grow = 1;
        return section;
    }

    /// <summary>A count at the end of a section's heading, for a behaviour to fill in. Returns its node.</summary>
    public static Node SectionCount(this Node section) => section.Children[0].Label("", TextStyle.Heading).Node;

    /// <summary>The label of a button, tile, switch or header.</summary>
    public static Text Words(this Node piece) => piece.Children.Select(child => child.Renderer).OfType<Text>().First();

    /// <summary>Has a text worked out anew each time it is shown.</summary>
    public static void Says(this Text text, Func<string> words) => text.Node.Add(new WhenShown(_ => text.Value = words()));

    public static Image Icon(this Node parent, Texture? icon, Color? color = null, float size = Theme.IconSize) =>
        parent.Area("icon", new Box { Width = size, Height = size })
            .Add(new Image { Texture = icon, Color = color ?? Theme.Ink });

    /// <summary>A picture that keeps its shape within the room that it gets.</summary>
    public static Image Picture(this Node parent, Texture? picture, Box? box = null) =>
        parent.Area("picture", box ?? new Box { Grow = 1 }).Add(new Image { Texture = picture, Fit = Fit.Contain });

    /// <summary>A text for a behaviour of the caller's own to fill and style.</summary>
    public static Text BareText(this Node parent, TextStyle style)
    {
        var node = parent.Area("text", new Box { Y = Align.Center });
        node.Add(new TextOutline { Color = style.Color == Theme.OnAccent ? Color.Clear : Theme.TextHalo });
        return node.Add(new Text
        {
            FontSize = style.Size,
            Color = style.Color,
            Bold = style.Bold,
            Align = style.Align,
            Wraps = style.Wraps,
        });
    }
}
