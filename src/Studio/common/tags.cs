namespace Zivuveri.Studio;

/// <summary>The tags of nodes. Those of joints are in <see cref="joint_kind"/>.</summary>
public static class tags
{
    /// <summary>The root of a prop.</summary>
    public const string rms_root = "rms_root";

    /// <summary>A mesh by which a prop can be picked.</summary>
    public const string rms_obj = "rms_obj";

    /// <summary>The grab area of a handle's ring.</summary>
    public const string rotate_panqu = "rotate_panqu";

    /// <summary>A piece of a handle that chooses the <see cref="axes"/> that it is named after.</summary>
    public const string rms_xyz = "rms_xyz";

    /// <summary>The plus, named "jia", or the minus of a scale handle.</summary>
    public const string rms_scale = "rms_scale";

    /// <summary>A button of a <see cref="tool_menu"/>.</summary>
    public const string rms_button = "rms_button";
}
