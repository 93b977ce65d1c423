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
    light,
    /// <summary>As <see cref="pose"/>, and the light.</summary>
    scene_load,
    prop_delete,
    prop_create,
    link,
    int_setting,
    figure_delete,
    figure_create,
    prop_colour,
    background,
    figure_colour,
}
