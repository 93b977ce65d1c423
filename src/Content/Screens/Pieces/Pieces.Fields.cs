/*
 * Builds a text field and a dropdown out of plain nodes, and in each case adds the widget last,
 * because it takes the finished parts as its properties. The dropdown's button and the rows of its
 * list both come from Choice, so they share one layout. List and Row are handed to the widget as
 * functions, for it to call when it needs them.
 */
namespace Zivuveri.Content;

// What takes a value: text fields and dropdowns.
public static partial class Pieces
{
    /// <summary>A field to type in, of one line or several, with a hint that shows while it is empty.</summary>
    public static TextField TextField(
        this Node parent, string name, Phrase? placeholder = null, int lines = 1, int maxLength = 10000)
    {
        // The padding makes a field of one line exactly as high as a button. If a line were 20 and
        // a button 44, there would be 12 above and below, so one line gives 44 and three give 84.
        float line = TextLayout.LineHeightOf(Theme.BodySize);
        var padding = new Edges(Theme.WideGap, (Theme.ButtonHeight - line) / 2);
        var node = parent.Area(name, new Box { Padding = padding, MinSize = new(Theme.Target, 0) });
        var frame = node.Add(new Image { Color = Theme.Field, Radius = Theme.Radius, Border = 1, BorderColor = Theme.Line });
        node.Add(new RectCollider());

        var inside = node.Area("face", new Box { Height = lines * line });
        var face = inside.Add(new TextFieldFace
        {
            FontSize = Theme.BodySize,
            Multiline = lines > 1,
            Color = Theme.Ink,
            Accent = Theme.Accent,
        });
        inside.Add(new sz_txt_outline { is_work_update = true });
        var hintStyle = TextStyle.Control with { Color = Theme.SoftInk, Align = Align.Start };
        // Without a placeholder there is still a label, an empty one, so the widget gets a hint
        // either way.
        var hint = placeholder is null ? inside.Label("", hintStyle) : inside.Label(placeholder, hintStyle);
        (hint.Node.Box!.Y, hint.Node.Opacity) = (Align.Start, 0.75f);

        var field = node.Add(new TextField { Face = face, Placeholder = hint, MaxLength = maxLength });
        // As focus goes from 0 to 1 the rim grows from 1 to 2 and turns from the line colour to
        // the accent. Halfway it is 1.5 wide.
        node.Add(new Animator()).Blend(_ => field.IsFocused, seconds: 0.08f, pose: focus =>
            (frame.Border, frame.BorderColor) = (1 + focus, Color.Lerp(Theme.Line, Theme.Accent, focus)));
        return field;
    }

    /// <summary>A button that names one of its options and opens a list of them all.</summary>
    public static Dropdown Dropdown(this Node parent, string name)
    {
        var (node, caption) = parent.Choice(name, "", Icons.Unfold, Tone.Normal);
        node.Box!.MinSize = new(Theme.Target, Theme.ButtonHeight);
        return node.Add(new Dropdown { Caption = caption, BuildList = List, BuildRow = Row });

        static ScrollView List(Node list)
        {
            list.Add(new Box { Flow = Flow.Column, Padding = new Edges(Theme.Gap, Theme.Gap, Theme.Gap + 2, Theme.Gap) });
            list.Add(WhenShown.FadeIn());
            var card = list.AsPanel().Get<Image>();
            card.Radius = Theme.Radius;
            card.Border = 1;
            card.BorderColor = Theme.Line;
            // Scroll returns the content, whose rows are set without gaps here. The ScrollView
            // itself sits on the content's parent.
            return list.Scroll().With(box => box.Gap = 0).Parent!.Get<ScrollView>();
        }

        static Button Row(Node content, string option, bool chosen)
        {
            var row = content.Choice(option, option, null, Tone.Quiet).Node;
            // The look is applied once, as the row is made, and does not follow a later choice.
            row.ChosenLook()(chosen);
            return row.OnClick();
        }
    }

    private static (Node Node, Text Words) Choice(this Node parent, string name, string words, Painting? icon, Tone tone)
    {
        var node = parent.Cell(name, tone).With(box => (box.Flow, box.Padding) = (Flow.Row, new Edges(Theme.WideGap, 0)));
        var label = node.Label(words, TextStyle.Control with { Align = Align.Start });
        // The words take the spare width, which pushes an icon to the far end.
        label.Node.Box!.Grow = 1;
        if (icon is not null) node.Icon(icon);
        return (node, label);
    }
}
