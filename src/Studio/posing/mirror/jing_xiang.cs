namespace Zivuveri.Studio;

/// <summary>Asks whether to mirror the selected joint onto the other side.</summary>
public sealed class jing_xiang : joint_dialog_button;

/// <summary>The answer to <see cref="jing_xiang"/>. It copies the joint, or the whole limb from there on if the user says so.</summary>
public sealed class jing_xiang_last_sure : joint_last_sure
{
    protected override void Change(all_guanjie_date figure, Node joint)
    {
        var family = figure.Slot.Family;
        foreach (var source in option.jing_xiang_mor_includ_this.IsOn ? joint.Subtree() : [joint])
        {
            int number = source.Number();
            figure.all_guanjie[mirror_partner.Of(family, number)].LocalEuler = mirror_sign_rule.Apply(family, number, source.LocalEuler);
        }
        mor_set_by_id.Current.set_cha_zi();
        joint_button.back_zt();
    }
}
