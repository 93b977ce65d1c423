namespace Zivuveri.Studio;

/// <summary>Resets a free joint, or the root of a linked figure, which then faces as the thing that it follows does.</summary>
public sealed class reset_mor_last_sure : world_reset_dialog
{
    protected override zhuangtai Back => zhuangtai.ROTATE;

    protected override Tween Reset(bool world)
    {
        var joint = camera_0.xuan_guan_jie!;
        var model = world ? all_guanjie_date.Selected!.gj_mr_js.find_c(joint.Number()) : joint.Find<lian_follower>()?.lian_obj;
        return model is null ? joint_reset.Selected.Play() : Tween.Rotation(joint, model.Rotation);
    }
}
