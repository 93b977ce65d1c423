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
        undo_kind.prop_create => CaptureLooks(undo_entry.Fields(entry)[1]),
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

            case undo_kind.prop_delete:
                if (undoing) create_rms(fields);
                else shan_rms(fields);
                break;

            case undo_kind.prop_create:
                SetCreated(fields, exists: !undoing);
                break;

            case undo_kind.link:
                set_lian(fields, undoing ? 3 : 4);
                break;

            case undo_kind.int_setting:
                Settings.SetInt(fields[1], number_text.Int(fields[undoing ? 2 : 3]) ?? 0);
                break;

            case undo_kind.figure_delete:
                if (undoing) set_un_do_11(fields);
                else shan_mor(fields);
                break;

            case undo_kind.figure_create:
                if (undoing) shan_mor(fields);
                else create_mor(fields);
                break;

            case undo_kind.prop_colour:
                Settings.SetString(keys.rms_color(fields[1]), fields[undoing ? 2 : 3]);
                rmss.Prop(fields[1])?.Get<rms_obj_set>().set_color();
                break;

            case undo_kind.background:
                undo_kind_background.Restore(fields.AsSpan(undoing ? 1 : 4));
                break;

            case undo_kind.figure_colour:
                set_mor_color(fields[undoing ? 2 : 5], fields[undoing ? 3 : 6]);
                break;
        }
    }
}
