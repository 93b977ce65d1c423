namespace Zivuveri.Engine;

/// <summary>
/// A control that is told about the touches on it, where other behaviours look for themselves. It needs a collider.
/// </summary>
public class Widget : Behaviour
{
    public event Action? Pressed, Dragged, Released;

    /// <summary>A touch that began on the widget has ended on it.</summary>
    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>It also hears of further fingers, and of the wheel and the right button while the mouse is over it.</summary>
    public bool TakesGestures { get; init; }

    public bool IsHeld { get; private set; }

    protected internal virtual void OnPress(Vector2 point)
    {
        IsHeld = true;
        Pressed?.Invoke();
    }

    protected internal virtual void OnDrag(Vector2 point) => Dragged?.Invoke();

    protected internal virtual void OnClick() => Clicked?.Invoke();

    protected internal virtual void OnRelease()
    {
        IsHeld = false;
        Released?.Invoke();
    }
}
