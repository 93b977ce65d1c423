namespace Zivuveri.Studio;

/// <summary>The yes or the no of the dialog that deletes a long-pressed prop.</summary>
public sealed class rms_shan_last_sure : last_sure_button
{
    /// <summary>The mode to return to.</summary>
    private zhuangtai zt_ti;

    /// <summary>The pressed mesh, which has grown.</summary>
    private Node hit_ti = null!;

    /// <summary>The scale from which it grew.</summary>
    private Vector3 scale_ti;

    /// <summary>The prop that was selected before the press.</summary>
    private Node? obj_hit_ti;

    protected override bool Usable => camera_0.zt_shu is zhuangtai.RMS_SHAN;

    protected override zhuangtai Back => zt_ti;

    /// <summary>Lets a mesh that a long press has swollen snap back.</summary>
    public static void Shrink(Node mesh, Vector3 scale) => Tween.Scale(mesh, scale, 0.1f).Eased(Ease.OutExpo);

    /// <summary>Tells the button what is to be deleted, and how to put things back.</summary>
    public void set_can_shu(zhuangtai back, Node mesh, Vector3 scale, Node? selected) =>
        (zt_ti, hit_ti, scale_ti, obj_hit_ti) = (back, mesh, scale, selected);

    protected override void Yes()
    {
        camera_0.Enter(zt_ti);
        camera_0.xuan_obj = obj_hit_ti;
        if (hit_ti.Alive()?.FindAbove<rms_obj_set>() is { } prop) shan(prop);
    }

    protected override void No()
    {
        camera_0.Enter(zt_ti);
        camera_0.xuan_obj = obj_hit_ti;
        Shrink(hit_ti, scale_ti);
    }

    /// <summary>Deletes the prop, with its followers if the user has asked for that.</summary>
    private static void shan(rms_obj_set prop)
    {
        re_un_do.Current.RecordPropRemoval(prop.Node);
        prop.Remove(option.rms_shan_this_includ_c.IsOn);
        all_rms_date.Current.save_rms(0);
    }
}
