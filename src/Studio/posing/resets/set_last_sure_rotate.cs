/*
 * Plays rest_all_c under SET_CENTER, with back_zt to follow when it ends.
 */
namespace Zivuveri.Studio;

/// <summary>The answer to <see cref="reset_guan_jie_all_c_rotate"/>.</summary>
public sealed class set_last_sure_rotate : joint_last_sure
{
    protected override void Change(all_guanjie_date figure, Node joint)
    {
        // Comes before Play, so the mode is already set when the joints start turning.
        camera_0.Enter(zhuangtai.SET_CENTER);
        joint_reset.rest_all_c().Play().Then(joint_button.back_zt);
    }
}
