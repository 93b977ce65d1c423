namespace Zivuveri.Studio;

/// <summary>Shows a template on the canvas of any camera.</summary>
public sealed class load_ui_text : template_on_show
{
    /// <summary>Where the camera is in the scene.</summary>
    public required string camera_path { get; init; }

    /// <summary>The template.</summary>
    public required string tips_path { get; init; }

    protected override Node? Create() => CreateOn(camera_path, tips_path);
}
