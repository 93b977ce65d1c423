namespace Zivuveri.Engine;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    /// <summary>Unless this is set, a click cannot switch off the toggle that is on.</summary>
    public bool AllowsNone { get; set; }

    public Toggle? Chosen { get; internal set; }
}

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
                group.Chosen = value ? this : null;
                previous?.IsOn = false;
            }
            Changed?.Invoke(value);
        }
    }

    protected internal override void OnClick()
    {
        IsOn = !IsOn || Group is { AllowsNone: false };
        base.OnClick();
    }
}
