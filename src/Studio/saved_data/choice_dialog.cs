namespace Zivuveri.Studio;

/// <summary>A dialog of switches that all start off, and whose yes needs at least one of them on.</summary>
public abstract class choice_dialog : Behaviour
{
    /// <summary>The switches have been put off, so that any further change is the user's.</summary>
    private bool is_ui_sz_ok;

    private Toggle[] toggles = [];

    /// <summary>The button that confirms.</summary>
    public required Button yes_btn { get; init; }

    protected abstract Toggle[] Toggles { get; }

    /// <summary>Clicks for a switch that the user has flipped.</summary>
    public void sz_tog_chu_sheng()
    {
        if (is_ui_sz_ok) sheng.click.Play();
    }

    protected override void Awake()
    {
        toggles = Toggles;
        foreach (var toggle in toggles) toggle.Changed += _ => sz_tog_chu_sheng();
    }

    protected override void OnEnable()
    {
        is_ui_sz_ok = yes_btn.Interactable = false;
        foreach (var toggle in toggles) toggle.IsOn = false;
        is_ui_sz_ok = true;
    }

    protected override void Update() => yes_btn.Interactable = Array.Exists(toggles, static toggle => toggle.IsOn);
}
