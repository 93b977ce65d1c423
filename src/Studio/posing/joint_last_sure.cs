namespace Zivuveri.Studio;

/// <summary>The answer to a <see cref="joint_dialog_button"/>. Yes records the pose before it changes it.</summary>
public abstract class joint_last_sure : last_sure_button
{
    /// <summary>The history.</summary>
    public required re_un_do un_do_js { get; init; }

    protected override zhuangtai Back => zhuangtai.ROTATE;

    protected abstract void Change(all_guanjie_date figure, Node joint);

    protected sealed override void Yes()
    {
        un_do_js.Record(undo_kind.pose);
        Change(all_guanjie_date.Selected!, camera_0.xuan_guan_jie!);
    }
}
