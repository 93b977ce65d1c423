namespace Zivuveri.Engine;

/// <summary>Gives each touch to the widget on which it began, for as long as it lasts.</summary>
internal sealed class WidgetEvents
{
    private readonly Dictionary<long, (Widget? Widget, ScrollView? List, Vector2 Start)> held = [];

    public Node? Hovered { get; private set; }

    /// <summary>A list has taken touch 0 over, so it is no longer a tap on anything.</summary>
    public bool Scrolling { get; private set; }

    /// <summary>The field that takes what is typed.</summary>
    public TextField? Focused { get; set; }

    public void Dispatch()
    {
        foreach (var keystroke in Input.Keystrokes) Focused?.OnKey(keystroke);
        Hovered = Input.TouchCount == 0 && Input.Mouse is { } mouse ? Canvas.TopAt(mouse) : null;
        if (Input.First is not { Began: false }) Scrolling = false;
        foreach (var touch in Input.Touches)
        {
            if (touch.Began) Begin(touch);
            else if (touch.Moved) Move(touch);
            else if (touch.Ended) End(touch);
        }
    }

    private static bool Listens(Widget? widget) => widget is { Running: true, Interactable: true };

    private void Begin(Touch touch)
    {
        var node = (touch.MadeUp ? Input.Mouse : touch.Position) is { } point ? Canvas.TopAt(point) : null;
        var widget = node?.FindAbove<Widget>();
        if (!touch.MadeUp && widget != Focused) Focused?.Blur();

        // A second finger presses no control, or it could work a panel that the first is closing.
        bool presses = !touch.MadeUp && touch.Id == Input.Touches[0].Id;
        if (!Listens(widget) || !(presses || widget!.TakesGestures)) widget = null;

        // Sliders and fields keep their drags; from a button or from bare ground, a list may take the touch over.
        bool mayScroll = !touch.MadeUp && widget is null or Button;
        held[touch.Id] = (widget, mayScroll ? node?.FindAbove<ScrollView>() : null, touch.Position);
        widget?.OnPress(touch.Position);
    }

    private void Move(Touch touch)
    {
        if (!held.TryGetValue(touch.Id, out var hold)) return;
        if (hold.List is { Running: true } list && list.Drag(hold.Start, touch.Position, Scrolling))
        {
            hold.Widget?.OnRelease();
            (held[touch.Id], Scrolling) = ((null, list, touch.Position), true);
        }
        else if (Listens(hold.Widget))
        {
            hold.Widget!.OnDrag(touch.Position);
        }
    }

    private void End(Touch touch)
    {
        if (!held.Remove(touch.Id, out var hold) || hold.Widget.Alive() is not { } widget) return;
        if (Listens(widget) && !touch.MadeUp && Canvas.TopAt(touch.Position)?.FindAbove<Widget>() == widget) widget.OnClick();
        widget.OnRelease();
    }
}
