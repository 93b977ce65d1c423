namespace Zivuveri.Studio;

/// <summary>Resets the stage by rewriting its autosave and building it anew. Camera, light, background and slots stay.</summary>
public sealed class reset_all_last_sure : choice_dialog
{
    /// <summary>The switch that keeps only the first figure.</summary>
    public required Toggle js0_only_tog { get; init; }

    /// <summary>The switch that resets the figures.</summary>
    public required Toggle jue_se_tog { get; init; }

    /// <summary>The switch that removes the props.</summary>
    public required Toggle obj_tog { get; init; }

    /// <summary>The tip while all the figures stay.</summary>
    public required Node reset_all_tip_obj { get; init; }

    /// <summary>The tip while only the first figure stays.</summary>
    public required Node reset0_only_tip_obj { get; init; }

    protected override Toggle[] Toggles => [js0_only_tog, jue_se_tog, obj_tog];

    /// <summary>Resets what is switched on.</summary>
    public void PressYes() => stage_rebuild.After(() =>
    {
        foreach (var figure in figure_slot.All)
        {
            if (js0_only_tog.IsOn) figure.set_mor_if_show(figure.Index == 0);
            if (jue_se_tog.IsOn) Reset(figure);
        }
        if (obj_tog.IsOn)
        {
            foreach (var prop in all_rms_date.Current.Props) Settings.SetString(keys.rms_lian(prop.Node.Name), "");
            Settings.SetString(keys.rms_date_names(0), "");
        }
        sheng.click.Play();
    });

    protected override void LateUpdate() =>
        (reset0_only_tip_obj.Active, reset_all_tip_obj.Active) = (js0_only_tog.IsOn, !js0_only_tog.IsOn);

    private static void Reset(figure_slot figure)
    {
        string id = figure.mor_id;
        Settings.SetString(keys.gj_color(id), "");
        if (!figure.MarkedPresent) return;
        var autosave = pose_slot.Autosave(figure);
        autosave.Mark(used: false);
        autosave.SetPlace(Vector3.Zero);
        Settings.SetString(keys.mor_lian(figure), "");
        for (int joint = 0; joint < figure.JointCount; joint++)
        {
            Settings.Delete(keys.gj_scale(id, joint));
            Settings.Delete(keys.gj_bdb_scale(id, joint));
        }
    }
}
