/*
 * Keeps an on/off state whose one setter, used by clicks and code, also updates the group's
 * Chosen.
 */
namespace Zivuveri.Engine;

/// <summary>A button that is on or off.</summary>
public sealed class Toggle : Button
{
    /// <summary>Raised by a click and by code alike.</summary>
    public event Action<bool>? Changed;

    public ToggleGroup? Group
    {
        get;
        init
        {
            field = value;
            // Needed when an initializer sets IsOn before Group.
            if (IsOn) value?.Chosen = this;
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (Group is { } group && (value || group.Chosen == this))
            {
                var previous = group.Chosen;
                // Chosen moves first, so the previous toggle's setter skips the group and just
                // raises Changed(false).
                group.Chosen = value ? this : null;
                previous?.IsOn = false;
            }
            Changed?.Invoke(value);
        }
    }

    protected internal override void OnClick()
    {
        IsOn = !IsOn || Group is not null;
        base.OnClick();
    }
}
