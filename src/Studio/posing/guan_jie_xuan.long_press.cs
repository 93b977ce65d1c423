using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Studio;

// The long press on a prop, which first swells it and then asks whether to delete it.
public sealed partial class guan_jie_xuan
{
    private const float SwellAfter = 1, AskAfter = 1.5f, Swelling = 3, MouseSlop = 3;

    /// <summary>The seconds that the press has lasted.</summary>
    private float shan_rms_time;

    /// <summary>The local scale of the pressed mesh before it began to swell; null until then.</summary>
    private Vector3? rms_scale_ti;

    /// <summary>The finger that moves a prop has not strayed yet, so this may still be a long press.</summary>
    private bool shan_at_move_b;

    /// <summary>The yes of the dialog that deletes a prop.</summary>
    public required rms_shan_last_sure rms_shan_sure_yes_js { get; init; }

    /// <summary>Its no.</summary>
    public required rms_shan_last_sure rms_shan_sure_no_js { get; init; }

    /// <summary>Times the long press on a prop, in every frame with one finger down.</summary>
    private void set_rms_shan() => TimeLongPress(gj_anxia, camera_0.zt_shu);

    /// <summary>Times the long press on a prop that is being moved. It is called in every mode.</summary>
    private void set_rms_shan_at_move()
    {
        if (camera_0.zt_shu is not RMS_MOVE)
        {
            shan_at_move_b = true;
            return;
        }
        shan_at_move_b &= Input.Touches is [var only] && !Strays(only) && !Nudges(only);
        TimeLongPress(shan_at_move_b, camera_0.xuan_guan_jie is null ? RMS : ROTATE);
    }

    /// <summary>A mouse does not tremble as a finger does: when it moves at all, it is placing the prop with care.</summary>
    private bool Nudges(Touch touch) =>
        touch.Position == Input.Mouse && Vector2.Distance(t_ks, touch.Position) > MouseSlop * Screen.Scale;

    private void TimeLongPress(bool held, zhuangtai back)
    {
        if (!held || hit_ti is not { Tag: tags.rms_obj } mesh)
        {
            EndLongPress();
            return;
        }
        shan_rms_time += Time.Delta;
        if (shan_rms_time >= AskAfter)
        {
            AskToDelete(mesh, back);
        }
        else if (shan_rms_time >= SwellAfter && rms_scale_ti is null)
        {
            rms_scale_ti = mesh.LocalScale;
            Tween.Scale(mesh, mesh.LocalScale + new Vector3(Swelling), AskAfter - SwellAfter);
        }
    }

    /// <summary>Opens the dialog. The mesh stays swollen, and its prop selected, until that is answered.</summary>
    private void AskToDelete(Node mesh, zhuangtai back)
    {
        rms_shan_sure_yes_js.set_can_shu(back, mesh, rms_scale_ti ?? mesh.LocalScale, camera_0.xuan_obj);
        rms_shan_sure_no_js.set_can_shu(back, mesh, rms_scale_ti ?? mesh.LocalScale, camera_0.xuan_obj);
        camera_0.xuan_obj = mesh.Parent;
        camera_0.Enter(RMS_SHAN);
        (gj_anxia, shan_rms_time, rms_scale_ti) = (false, 0, null);
        rms_shan_sure_yes_js.dialog.Active = true;
        sheng.click.Play();
    }

    /// <summary>Gives a long press up. One that had got as far as swelling the prop is no tap either.</summary>
    private void EndLongPress()
    {
        shan_rms_time = 0;
        if (rms_scale_ti is not { } scale) return;
        (gj_anxia, rms_scale_ti) = (false, null);
        if (hit_ti is { } mesh) rms_shan_last_sure.Shrink(mesh, scale);
    }
}
