namespace Zivuveri.Studio;

/// <summary>Tints what its node shows by whether a button can be pressed.</summary>
public sealed class sz_color_by_btn_active : Behaviour
{
    /// <summary>The state that was last shown.</summary>
    private bool? is_on;

    /// <summary>The button that it watches.</summary>
    public required Widget sz_btn { get; init; }

    /// <summary>The colour while the button can be pressed.</summary>
    public required Color on_c { get; init; }

    /// <summary>The colour while it cannot.</summary>
    public required Color off_c { get; init; }

    protected override void LateUpdate()
    {
        if (is_on == sz_btn.Interactable) return;
        is_on = sz_btn.Interactable;
        Node.Get<Renderer>().Color = sz_btn.Interactable ? on_c : off_c;
    }
}
