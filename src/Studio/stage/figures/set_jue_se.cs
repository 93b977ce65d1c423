namespace Zivuveri.Studio;

/// <summary>The menu's button for one figure, which puts it on the stage or takes it off.</summary>
public sealed class set_jue_se() : mesh_switch(TouchPhase.Began)
{
    /// <summary>The button's figure.</summary>
    public required figure_slot mor_shu { get; init; }

    /// <summary>The figures.</summary>
    public required mor_set_by_id mor_set_by_id { get; init; }

    /// <summary>The history.</summary>
    public required re_un_do un_do_js { get; init; }

    /// <summary>The menu's close button, which knows the mode to return to.</summary>
    public required set_close set_close { get; init; }

    protected override bool Usable =>
        camera_0.zt_shu is zhuangtai.SET && (mor_shu.MarkedPresent || mor_set_by_id.Count < figure_slot.Limit);

    protected override void Flip()
    {
        sheng.click.Play();
        if (mor_set_by_id.Figure(mor_shu) is null)
        {
            un_do_js.set_un_do_12(mor_shu);
            mor_set_by_id.AddUnlinked(mor_shu);
            return;
        }
        un_do_js.RecordFigureRemoval(mor_shu);
        if (mor_set_by_id.Remove(mor_shu)) set_close.zt_shu_ti = zhuangtai.VIEW;
    }
}
