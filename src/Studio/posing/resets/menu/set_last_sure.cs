/*
 * Plays rest_all_c while the menu closes, and enters SET_CENTER.
 */
namespace Zivuveri.Studio;

/// <summary>The answer to <see cref="reset_guan_jie_all_c"/>.</summary>
public sealed class set_last_sure : menu_last_sure
{
    protected override void Yes()
    {
        set_main.CloseWhile(joint_reset.rest_all_c().Stored().Play());
        // Not chained with Then, so it doesn't wait for the reset to finish.
        camera_0.Enter(zhuangtai.SET_CENTER);
    }
}
