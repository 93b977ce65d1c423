/*
 * Clears the selected joint and object before entering VIEW, so whatever that change runs already
 * finds no selection.
 */
using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Studio;

/// <summary>The handle panel's close button, which drops the selection.</summary>
public sealed class rotate_close() : mesh_button(button_style.AllHits | button_style.PressOffset | button_style.Holds)
{
    /// <summary>
    /// Unlike joint_button, this needs no selected joint and also accepts RMS.
    /// </summary>
    protected override bool Usable => camera_0.zt_shu.IsPosing || camera_0.zt_shu is RMS;

    protected override void Act()
    {
        (camera_0.xuan_guan_jie, camera_0.xuan_obj) = (null, null);
        camera_0.Enter(VIEW);
        camera_rig.Main.Level(Tween.Usual);
        rotate_set_all.Current.set_all_rotate(null);
    }
}
