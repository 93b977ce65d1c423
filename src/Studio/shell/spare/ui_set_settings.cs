namespace Zivuveri.Studio;

/// <summary>Shows a template on the main canvas.</summary>
public sealed class ui_set_settings : template_on_show
{
    /// <summary>The template.</summary>
    public required string tips_path { get; init; }

    protected override Node? Create() => CreateOn(ui_Camera, tips_path);
}
