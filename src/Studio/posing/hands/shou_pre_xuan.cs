namespace Zivuveri.Studio;

/// <summary>The choice in the hand-preset dialog, with its previews. Every opening starts at the first preset.</summary>
public sealed class shou_pre_xuan : Behaviour
{
    /// <summary>The chosen preset.</summary>
    private hand_preset shou_pre_date_ti = new("");

    /// <summary>The presets.</summary>
    public required IReadOnlyList<hand_preset> shou_pre_date { get; init; }

    /// <summary>A button for each preset.</summary>
    public required IReadOnlyList<Toggle> xuan_date_btns { get; init; }

    /// <summary>The previews of the left hand and the right.</summary>
    public required hand_preview l_shou { get; init; }

    /// <inheritdoc cref="l_shou"/>
    public required hand_preview r_shou { get; init; }

    /// <summary>The wrist of the hand that holds the selected joint.</summary>
    private static Node Wrist =>
        all_guanjie_date.Selected!.all_guanjie[joint_numbers.WristOf(camera_0.xuan_guan_jie!.Number())!.Value];

    /// <summary>Chooses a preset with a click.</summary>
    public void sz_pre_date_xuan(int preset)
    {
        sz_pre_date(preset);
        sheng.click.Play();
    }

    /// <summary>Gives the figure's hand the chosen preset.</summary>
    public void relex_shou_run() => shou_pre_date_ti.load_pre_to_shou(Wrist);

    protected override void OnEnable() => sz_pre_date(0);

    /// <summary>Chooses a preset, and shows the preview of the selected hand.</summary>
    private void sz_pre_date(int preset)
    {
        shou_pre_date_ti = shou_pre_date[preset];
        xuan_date_btns[preset].IsOn = true;
        bool left = Wrist.Number() == joint_numbers.l_shou;
        (l_shou.Root.Active, r_shou.Root.Active) = (left, !left);
        load_pre_ck(left ? l_shou : r_shou);
    }

    /// <summary>Shows the chosen preset beside the fingers as they are.</summary>
    private void load_pre_ck(hand_preview preview)
    {
        foreach (var (copy, joint) in preview.Now.Subtree().Zip(Wrist.Subtree()).Skip(1))
            copy.LocalRotation = joint.LocalRotation;
        shou_pre_date_ti.load_pre_to_shou(preview.Then);
    }
}
