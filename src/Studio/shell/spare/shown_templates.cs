namespace Zivuveri.Studio;

/// <summary>Shows a template in the scene, or under its own node.</summary>
public sealed class enable_load : template_on_show
{
    /// <summary>The template.</summary>
    public required string load_path { get; init; }

    /// <summary>The copy becomes a child of its node, at the node's origin.</summary>
    public bool if_chil { get; init; }

    protected override Node? Create() => if_chil
        ? Template.Load(load_path)?.Create(Node, copy => copy.LocalPosition = Vector3.Zero)
        : Template.Load(load_path)?.Create();
}

/// <summary>Shows a template on the canvas of any camera.</summary>
public sealed class load_ui_text : template_on_show
{
    /// <summary>Where the camera is in the scene.</summary>
    public required string camera_path { get; init; }

    /// <summary>The template.</summary>
    public required string tips_path { get; init; }

    protected override Node? Create() => CreateOn(camera_path, tips_path);
}

/// <summary>Shows a template on the main canvas.</summary>
public sealed class ui_set_settings : template_on_show
{
    /// <summary>The template.</summary>
    public required string tips_path { get; init; }

    protected override Node? Create() => CreateOn(ui_Camera, tips_path);
}

/// <summary>Shows, on the main canvas, the one of a tip's four templates that is in the current language.</summary>
public sealed class show_max_tip : template_on_show
{
    /// <summary>The templates' path, without the "_cn", "_cn_t", "_ja" or "_en" at its end.</summary>
    public required string max_tip_path { get; init; }

    protected override Node? Create() => CreateOn(ui_Camera, $"{max_tip_path}_{yuyan.Current}");
}
