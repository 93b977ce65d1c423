using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Studio;

/// <summary>A button of the handle panel that acts on the selected joint.</summary>
public abstract class joint_button() : mesh_button(button_style.Holds)
{
    protected override bool Usable => camera_0.zt_shu.IsPosing && camera_0.xuan_guan_jie is not null;

    /// <summary>Returns to the selected joint.</summary>
    public static void back_zt() => camera_0.Enter(ROTATE);
}
