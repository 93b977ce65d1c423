namespace Zivuveri.Studio;

/// <summary>Asks which parts of a scene to load.</summary>
public sealed class scene_load_dialog : choice_dialog
{
    /// <summary>The switch for the figures' poses, places and links.</summary>
    public required Toggle jue_se_tog { get; init; }

    /// <summary>The switch for their proportions.</summary>
    public required Toggle jue_se_scale_tog { get; init; }

    /// <summary>The switch for their colours.</summary>
    public required Toggle jue_se_color_tog { get; init; }

    /// <summary>The switch for the props.</summary>
    public required Toggle obj_tog { get; init; }

    public scene_parts Parts => new(jue_se_tog.IsOn, jue_se_scale_tog.IsOn, jue_se_color_tog.IsOn, obj_tog.IsOn);

    protected override Toggle[] Toggles => [jue_se_tog, jue_se_scale_tog, jue_se_color_tog, obj_tog];
}
