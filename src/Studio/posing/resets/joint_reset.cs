namespace Zivuveri.Studio;

/// <summary>Some joints of one figure, on their way back to the default pose.</summary>
public readonly record struct joint_reset(all_guanjie_date Figure, IReadOnlyList<Node> Joints)
{
    /// <summary>The selected joint.</summary>
    public static joint_reset Selected => new(all_guanjie_date.Selected!, [camera_0.xuan_guan_jie!]);

    /// <summary>The joints below the selected one, and that one too if the user has asked for it.</summary>
    public static joint_reset rest_all_c() =>
        new(all_guanjie_date.Selected!, [.. camera_0.xuan_guan_jie!.Subtree().Skip(option.rest_all_c_includ_this.IsOn ? 0 : 1)]);

    /// <summary>Every joint of a figure.</summary>
    public static joint_reset rest_all(all_guanjie_date figure) => new(figure, figure.all_guanjie);

    /// <summary>Starts the joints turning. They all arrive together, so the one tween that is returned stands for all.</summary>
    public Tween Play()
    {
        var defaults = Figure.gj_mr_js;
        Tween[] turns = [.. Joints.Select(joint => Tween.LocalRotation(joint, defaults.find_c(joint.Number()).LocalRotation))];
        return turns[0];
    }

    /// <summary>Autosaves the pose as it will be when the joints have arrived.</summary>
    public joint_reset Stored()
    {
        Figure.save_0();
        foreach (var joint in Joints) Figure.AutosaveDefaultAngles(joint.Number());
        return this;
    }
}
