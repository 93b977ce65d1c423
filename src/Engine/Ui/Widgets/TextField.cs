using System.Text;

namespace Zivuveri.Engine;

/// <summary>Text that the user can edit, with a caret, a selection, the clipboard and the system's input method.</summary>
public sealed class TextField : Widget
{
    private const float DoubleClickSeconds = 0.35f;

    private string text = "", composition = "";
    private int anchor, caret;
    private (double Time, int Index) lastPress = (0, -1);
    private Rect? announced;

    /// <summary>Raised by typing and by code alike. A listener may set the value in turn, to filter it.</summary>
    public event Action<string>? Changed;

    /// <summary>
    /// The field has lost the keyboard: by Enter, Escape, a touch elsewhere, <see cref="Blur"/> or being hidden.
    /// </summary>
    public event Action<string>? EndEdit;

    /// <summary>What shows the text, on a box inside the field.</summary>
    public required TextFieldFace Face { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Text? Placeholder { get; init; }

    /// <summary>In code units. What goes beyond it is left out, by whole graphemes.</summary>
    public int MaxLength { get; set; } = 10000;

    public string Value
    {
        get => text;
        set
        {
            // Counted from the end, the caret keeps its place when a filter takes out what has just been typed.
            string clean = Clean(value, MaxLength);
            if (clean != text) Change(clean, clean.Length - (text.Length - caret));
        }
    }

    public bool IsFocused => App.Current.Widgets.Focused == this;

    private int From => Math.Min(anchor, caret);
    private int To => Math.Max(anchor, caret);

    /// <summary>Takes the keyboard and selects everything, so that typing replaces it. A hidden field cannot.</summary>
    public void Focus()
    {
        if (!Running) return;
        if (!IsFocused) App.Current.Widgets.Focused?.Blur();
        App.Current.Widgets.Focused = this;
        (anchor, caret) = (0, text.Length);
        Show();
    }

    /// <summary>Gives the keyboard up. What the input method was showing is kept.</summary>
    public void Blur()
    {
        if (!IsFocused) return;
        (App.Current.Widgets.Focused, announced) = (null, null);
        Services.Current.Keyboard.Close();
        if (composition.Length > 0) Insert(composition);

        // A field that goes down with its scene has no one left to tell.
        if (!Node.Doomed) EndEdit?.Invoke(text);
    }

    internal void OnKey(Keystroke key)
    {
        if (key.Key == Key.Text) Insert(key.Text);
        else if (key.Key == Key.Composition) Compose(key.Text);
        else if (composition.Length > 0) return;
        else if (key.Key == Key.Enter && Face.Multiline && !key.Command) Insert("\n");
        else if (key.Key is Key.Enter or Key.Escape) Blur();
        else if (key.Key is Key.Backspace or Key.Delete) Erase(Step(forwards: key.Key == Key.Delete, byWord: key.Command));
        else if (key.Key != Key.Letter) MoveTo(Destination(key), extend: key.Shift);
        else if (key.Command) Shortcut(key.Text);
        Show();
    }

    protected internal override void OnPress(Vector2 point)
    {
        int index = Face.IndexAt(point);
        if (!IsFocused) Focus();
        if (composition.Length == 0)
        {
            MoveTo(index, extend: false);
            if (lastPress.Index == index && Time.Now - lastPress.Time < DoubleClickSeconds)
                (anchor, caret) = (WordEdge(index, forwards: false), WordEdge(index, forwards: true));
            lastPress = (Time.Now, index);
        }
        base.OnPress(point);
    }

    protected internal override void OnDrag(Vector2 point)
    {
        int index = Face.IndexAt(point);
        if (composition.Length == 0 && (index != lastPress.Index || anchor == index)) MoveTo(index, extend: true);
        base.OnDrag(point);
    }

    protected internal override void LateUpdate() => Show();

    protected override void OnDisable() => Blur();

    private void Show()
    {
        Placeholder?.Enabled = text.Length + composition.Length == 0;
        Face.Editing = IsFocused ? new(anchor, caret + composition.Length, Composing: composition.Length > 0) : null;
        Face.Value = text.Insert(caret, composition);
        if (!IsFocused || announced == Face.CaretOnScreen) return;
        announced = Face.CaretOnScreen;
        Services.Current.Keyboard.Open(announced.Value);
    }

    /// <summary>Makes text from outside fit to be kept: one kind of line break, no control codes, no halves of pairs.</summary>
    private string Clean(string raw, int room)
    {
        var clean = new StringBuilder();
        foreach (var rune in raw.ReplaceLineEndings("\n").EnumerateRunes())
        {
            if (rune.Value is '\n' or '\t') clean.Append(Face.Multiline ? (char)rune.Value : ' ');
            else if (!Rune.IsControl(rune)) clean.Append(rune.ToString());
        }
        return clean.ToString(0, Graphemes.Floor(clean.ToString(), room));
    }

    private void Change(string value, int place)
    {
        bool differs = value != text;
        text = value;
        anchor = caret = place <= 0 ? 0 : Graphemes.After(text, Graphemes.Floor(text, place - 1));
        if (differs) Changed?.Invoke(text);
    }

    private void Insert(string typed)
    {
        composition = "";
        string clean = Clean(typed, MaxLength - text.Length + To - From);
        Change(text[..From] + clean + text[To..], From + clean.Length);
    }

    private void Compose(string unfinished)
    {
        if (unfinished.Length > 0) Insert("");
        composition = Clean(unfinished, MaxLength);
    }

    /// <summary>Removes the selection or, without one, all from the caret to an index.</summary>
    private void Erase(int index)
    {
        if (anchor == caret) caret = index;
        Insert("");
    }

    private void Shortcut(string letter)
    {
        var keyboard = Services.Current.Keyboard;
        if (letter == "A") (anchor, caret) = (0, text.Length);
        if (letter is "C" or "X" && From < To) keyboard.Clipboard = text[From..To];
        if (letter == "X") Insert("");
        if (letter == "V" && keyboard.Clipboard is { Length: > 0 } pasted) Insert(pasted);
    }

    private void MoveTo(int index, bool extend)
    {
        caret = Math.Min(index, text.Length);
        if (!extend) anchor = caret;
    }

    private int Destination(Keystroke key)
    {
        bool forwards = key.Key is Key.Right or Key.Down or Key.End;
        if (key.Key is Key.Left or Key.Right)
        {
            if (From == To || key.Shift) return Step(forwards, key.Command);
            return forwards ? To : From;
        }

        Show();
        var layout = Face.Layout;
        var place = layout.CaretAt(caret);
        if (key.Key is Key.Up or Key.Down) place.Y += forwards ? layout.LineHeight : -layout.LineHeight;
        else place.X = forwards ? layout.Size.X : 0;
        bool toTheEnd = key.Command || !Face.Multiline || place.Y < 0 || place.Y >= layout.Size.Y;
        return !toTheEnd ? layout.IndexAt(place) : forwards ? text.Length : 0;
    }

    private int Step(bool forwards, bool byWord)
    {
        int index = forwards ? Graphemes.After(text, caret) : Graphemes.Floor(text, caret - 1);
        return byWord ? WordEdge(index, forwards) : index;
    }

    private int WordEdge(int index, bool forwards)
    {
        for (int next; (next = forwards ? index : index - 1) >= 0 && next < text.Length; index += forwards ? 1 : -1)
        {
            if (char.IsWhiteSpace(text[next]) || char.IsPunctuation(text[next])) break;
        }
        return Graphemes.Floor(text, index);
    }
}
