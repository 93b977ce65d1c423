using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Studio;

/// <summary>
/// The history of edits, and its two buttons. An entry is either a snapshot from before the edit, for which the way back is
/// captured when it is undone, or holds both the old and the new value. The history lasts as long as the stage scene.
/// </summary>
public sealed partial class re_un_do : history
{
    /// <summary>The one on the current stage.</summary>
    public static re_un_do Current => Scene.Current.At("/re_un_do")!.Get<re_un_do>();

    /// <summary>The figures.</summary>
    public required mor_set_by_id mor_set_by_id { get; init; }

    /// <summary>The light handle.</summary>
    public required Node guang { get; init; }

    /// <summary>Records a change of an int setting.</summary>
    public void RecordSetting(string key, int from, int to) =>
        add_un_do(undo_entry.Of(undo_kind.int_setting, key, number_text.Of(from), number_text.Of(to)));

    protected override void Update()
    {
        un_do_button.Interactable = re_do_button.Interactable = camera_0.zt_shu.IsSettled;
        if (un_do_button.IsHeld || re_do_button.IsHeld) touch_owner.Claim(stillsCamera: true);
        if (Input.First is { Ended: true }) touch_owner.LetGo();
    }

    protected override string get_re_do_date(string entry) => undo_entry.KindOf(entry) switch
    {
        >= undo_kind.pose and <= undo_kind.scene_load and { } kind => Capture(kind),
        undo_kind.prop_create => CaptureLooks(undo_entry.PropCreated.Read(undo_entry.Fields(entry)).Prop),
        _ => entry,
    };

    protected override void Apply(string entry, bool undoing)
    {
        string[] fields = undo_entry.Fields(entry);
        switch (undo_entry.KindOf(entry))
        {
            case >= undo_kind.pose and <= undo_kind.scene_load and { } kind:
                Restore(kind, fields);
                break;

            case undo_kind.prop_delete when undo_entry.Removal.Read(fields) is var removal:
                if (undoing) create_rms(removal);
                else shan_rms(removal);
                break;

            case undo_kind.prop_create:
                SetCreated(undo_entry.PropCreated.Read(fields), exists: !undoing);
                break;

            case undo_kind.link when undo_entry.Link.Read(fields) is var link:
                set_lian(link, undo_entry.Side(undoing, link.Before, link.After));
                break;

            case undo_kind.int_setting when undo_entry.IntSetting.Read(fields) is var setting:
                Settings.SetInt(setting.Key, number_text.Int(undo_entry.Side(undoing, setting.Before, setting.After)) ?? 0);
                break;

            case undo_kind.figure_delete when undo_entry.Removal.Read(fields) is var removal:
                if (undoing) set_un_do_11(removal);
                else shan_mor(removal.Head);
                break;

            case undo_kind.figure_create:
                // "12*mu_ou_ren_nv(Clone)": the figure that was added.
                if (undoing) shan_mor(fields[1]);
                else create_mor(fields[1]);
                break;

            case undo_kind.prop_colour when undo_entry.PropColour.Read(fields) is var colour:
                Settings.SetString(keys.rms_color(colour.Prop), undo_entry.Side(undoing, colour.Before, colour.After));
                rmss.Prop(colour.Prop)?.Get<rms_obj_set>().set_color();
                break;

            case undo_kind.background when undo_entry.Background.Read(fields) is var background:
                undo_kind_background.Restore(undo_entry.Side(undoing, background.Before, background.After));
                break;

            case undo_kind.figure_colour when undo_entry.FigureColour.Read(fields) is var colours:
                var (figure, looks) = undo_entry.Side(undoing, colours.Before, colours.After);
                set_mor_color(figure, looks);
                break;
        }
    }
}
