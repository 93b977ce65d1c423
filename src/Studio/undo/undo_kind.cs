namespace Zivuveri.Studio;

/// <summary>What an entry of the history takes back. The number is the entry's first field.</summary>
public enum undo_kind
{
    /// <summary>Every joint, and every prop's angles and position.</summary>
    pose = 1,
    /// <summary>Every prop's angles and position.</summary>
    prop_pose,
    /// <summary>Every prop's position.</summary>
    prop_position,
    /// <summary>Every joint, and every prop's position and scale.</summary>
    pose_prop_scale,
    /// <summary>The light's angles.</summary>
    light,
    /// <summary>As <see cref="pose"/>, and the light.</summary>
    scene_load,
    /// <summary>A prop was deleted. It holds every prop and every link.</summary>
    prop_delete,
    /// <summary>A prop was made.</summary>
    prop_create,
    /// <summary>A link, before and after.</summary>
    link,
    /// <summary>An int setting, such as a joint's lock, before and after.</summary>
    int_setting,
    /// <summary>A figure was removed. It holds every link.</summary>
    figure_delete,
    /// <summary>A figure was added.</summary>
    figure_create,
    /// <summary>A prop's colour, before and after.</summary>
    prop_colour,
    /// <summary>The background, before and after.</summary>
    background,
    /// <summary>A figure's colours, before and after.</summary>
    figure_colour,
}
