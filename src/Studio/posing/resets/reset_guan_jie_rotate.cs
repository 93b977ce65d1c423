namespace Zivuveri.Studio;

/// <summary>Resets the selected joint: at once if there is only one way to do it, and otherwise after asking which.</summary>
public sealed class reset_guan_jie_rotate : joint_button
{
    /// <summary>The resource path of the dialog.</summary>
    public const string last_sure_path = "ui/rotate/set/reset_mor_last_sure";

    /// <summary>The history.</summary>
    public required re_un_do un_do_js { get; init; }

    protected override void Act()
    {
        var joint = camera_0.xuan_guan_jie!;
        if (joint.Tag == joint_kind.all && (joint.Number() != 0 || joint.Find<lian_follower>()?.lian_obj is not null))
        {
            world_reset_dialog.show_last_sure(last_sure_path);
            return;
        }
        un_do_js.Record(undo_kind.pose);
        camera_0.Enter(zhuangtai.RESET_CENTER);
        joint_reset.Selected.Play().Then(back_zt);
    }
}
