namespace Zivuveri.Studio;

/// <summary>An older confirmation of the joint reset, which stores its result at once and records nothing.</summary>
public sealed class reset_gj_last_sure_rotate : last_sure_button
{
    protected override zhuangtai Back => zhuangtai.ROTATE;

    protected override void Yes()
    {
        camera_0.Enter(zhuangtai.RESET_CENTER);
        joint_reset.Selected.Stored().Play().Then(joint_button.back_zt);
    }
}
