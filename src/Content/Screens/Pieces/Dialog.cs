namespace Zivuveri.Content;

/// <summary>
/// A question on a card over a dimmed window, with no and yes. Its buttons take either a pair of
/// <see cref="last_sure_button"/>s or <see cref="Pieces.OnClick"/>.
/// </summary>
public sealed class Dialog
{
    /// <summary>Builds the dialog into a node of its own, such as the root of a template, and leaves it shown.</summary>
    public Dialog(Node root, Phrase title, Phrase? message, Phrase yes, Tone tone = Tone.Primary)
    {
        Root = root.AsScrim();
        Card = root.Panel("card", Theme.DialogWidth).With(box => (box.Padding, box.Gap) = (Theme.DialogPadding, Theme.WideGap));
        Card.Label(title, TextStyle.Title with { Wraps = true });
        Body = Card.Scroll();
        if (message is not null) Body.Label(message);
        var answers = Card.Grid(2);
        No = answers.Button("set_last_sure_no", Texts.Cancel);
        Yes = answers.Button("set_last_sure_yes", yes, tone: tone);
        Yes.Add(new DoubleClickGuard());
    }

    public Node Root { get; }
    public Node Card { get; }

    /// <summary>The column between the title and the answers.</summary>
    public Node Body { get; }

    public Node Yes { get; }
    public Node No { get; }

    /// <summary>A hidden dialog under a parent.</summary>
    public static Dialog Under(Node parent, string name, Phrase title, Phrase? message, Phrase yes, Tone tone = Tone.Primary) =>
        new(parent.AddChild(name).Hidden(), title, message, yes, tone);

    /// <summary>Leaves yes as the one way out.</summary>
    public Dialog WithoutNo()
    {
        No.Hidden().Parent!.Box!.Columns = 1;
        return this;
    }

    /// <summary>Has the title, and the words on yes, worked out anew each time the dialog opens.</summary>
    public void Says(Func<string> title, Func<Phrase>? yes = null)
    {
        Card.Words().Says(title);
        if (yes is not null) Yes.Words().Says(() => yes().Text);
    }

    /// <summary>Gives each of the two buttons a behaviour, made from the dialog's root. Returns the one on yes.</summary>
    public T Answers<T>(Func<Node, T> make) where T : Behaviour
    {
        No.Add(make(Root));
        return Yes.Add(make(Root));
    }
}
