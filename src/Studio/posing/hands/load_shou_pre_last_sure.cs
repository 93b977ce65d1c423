/*
 * Applies the chosen finger preset after joint_last_sure has recorded the pose.
 */
namespace Zivuveri.Studio;

/// <summary>The answer to <see cref="load_shou_pre"/>.</summary>
public sealed class load_shou_pre_last_sure : joint_last_sure
{
    protected override void Change(all_guanjie_date figure, Node joint)
    {
        // Finds the wrist through the current selection, not the parameters.
        dialog.Get<shou_pre_xuan>().relex_shou_run();
        mor_set_by_id.Current.set_cha_zi();
        joint_button.back_zt();
    }
}
