namespace Zivuveri.Studio;

/// <summary>On a joint's handle set: offers the mirror and the hand presets only for the joints that they apply to.</summary>
public sealed class side_buttons : Behaviour
{
    /// <summary>The mirror button.</summary>
    public required Node jing_xiang_btn { get; init; }

    /// <summary>The hand-preset button.</summary>
    public required Node relex_shou_btn { get; init; }

    protected override void OnEnable() => get_p();

    protected override void LateUpdate() => get_p();

    /// <summary>Shows the buttons that suit the selected joint.</summary>
    private void get_p()
    {
        if (all_guanjie_date.Selected?.Slot.Family is not { } family) return;
        int joint = camera_0.xuan_guan_jie!.Number();
        jing_xiang_btn.Active = mirror_partner.Of(family, joint) >= 0;
        relex_shou_btn.Active = family is not figure_family.horse && joint_numbers.WristOf(joint) is not null;
    }
}
