namespace Zivuveri.Studio;

/// <summary>The answer to <see cref="jing_xiang"/>.</summary>
public sealed class jing_xiang_last_sure : joint_last_sure
{
    protected override void Change(all_guanjie_date figure, Node joint)
    {
        sz_copy_run(figure, joint);
        mor_set_by_id.Current.set_cha_zi();
        joint_button.back_zt();
    }

    /// <summary>Copies a joint to the other side, or the whole limb from there on if the user says so.</summary>
    private static void sz_copy_run(all_guanjie_date figure, Node joint)
    {
        var family = figure.Slot.Family;
        foreach (var source in option.jing_xiang_mor_includ_this.IsOn ? joint.Subtree() : [joint])
        {
            var partner = figure.all_guanjie[mirror_partner.Of(family, source.Number())];
            partner.LocalEuler = mirror_sign_rule.sz_huan_xz(family, source.Number(), source.LocalEuler);
        }
    }
}
