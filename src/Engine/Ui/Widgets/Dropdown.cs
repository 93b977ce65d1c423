namespace Zivuveri.Engine;

/// <summary>A button that shows one of its options, and opens a list of them all over the rest of its canvas.</summary>
public sealed class Dropdown : Button
{
    private const float Gap = 4, TallestList = 340;

    private Node? cover;

    /// <summary>Raised by a choice and by code alike.</summary>
    public event Action<int>? Changed;

    public required Text Caption { get; init; }

    /// <summary>Gives a fresh node the box and the look of the open list, and returns the scroll view within it.</summary>
    public required Func<Node, ScrollView> BuildList { get; init; }

    /// <summary>Adds one option's row to the list's content, given its text and whether it is the chosen one.</summary>
    public required Func<Node, string, bool, Button> BuildRow { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            ShowCaption();
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => Math.Max(0, Math.Min(field, Options.Count - 1));
        set
        {
            int before = Value;
            field = Math.Max(0, value);
            ShowCaption();
            if (Value != before) Changed?.Invoke(Value);
        }
    }

    public bool IsOpen => cover is not null;

    protected override void OnEnable() => ShowCaption();

    protected override void OnDisable() => Close();

    protected internal override void OnClick()
    {
        if (Options.Count > 0 && !IsOpen) Open();
        base.OnClick();
    }

    // An object initialiser may set the options before the caption.
    private void ShowCaption() => Caption?.Value = Options.ElementAtOrDefault(Value) ?? "";

    private void Open()
    {
        var sheet = Node.FindAbove<Camera>()!.Node;
        cover = new Node("options");
        cover.Add(new Box { Floats = true });
        cover.Add(new RectCollider());
        cover.Add(new Button()).Clicked += Close;

        var list = cover.AddChild("list");
        var scroll = BuildList(list);
        list.Box!.Adapt = (box, _) => Place(box, sheet.Box!);
        for (int i = 0; i < Options.Count; i++)
        {
            int index = i;
            BuildRow(scroll.Content, Options[i], i == Value).Clicked += () =>
            {
                Close();
                Value = index;
            };
        }
        sheet.Adopt(cover);
        Canvas.LayOutAll();
        scroll.Offset = scroll.Content.Box!.Size.Y * (Value + 0.5f) / Options.Count - scroll.Node.Box!.Size.Y / 2;
    }

    /// <summary>Hangs the list below the button, or stands it above if there is more room there.</summary>
    private void Place(Box list, Box sheet)
    {
        var button = Node.Box!.ScreenRect;
        Vector2 min = sheet.ToLocal(button.Min) + sheet.Size / 2, max = sheet.ToLocal(button.Max) + sheet.Size / 2;
        bool below = min.Y >= Math.Min(TallestList, sheet.Size.Y - max.Y);
        (list.X, list.Y) = (Align.Start, below ? Align.Start : Align.End);
        (list.Width, list.MaxSize) = (max.X - min.X, new(float.MaxValue, TallestList));
        list.Margin = new(min.X, Gap + (below ? sheet.Size.Y - min.Y : 0), 0, Gap + (below ? 0 : max.Y));
    }

    private void Close()
    {
        cover?.Active = false;
        cover?.Destroy();
        cover = null;
    }
}
