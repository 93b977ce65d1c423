using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Studio;

/// <summary>
/// The history of edits, and its two buttons. An entry is either a snapshot from before the edit, for which the way back is
/// captured when it is undone, or holds both the old and the new value. The history lasts as long as the stage scene.
/// </summary>
public sealed partial class re_un_do : Behaviour
{
    private readonly List<string> undoable = [];

    /// <summary>Each redo entry, with the undo entry that returns to the list once it is redone.</summary>
    private readonly Stack<(string Redo, string Undo)> re_do_list = [];

    /// <summary>The one on the current stage.</summary>
    public static re_un_do Current => Scene.Current.At("/re_un_do")!.Get<re_un_do>();

    /// <summary>The undo button.</summary>
    public required Button un_do_button { get; init; }

    /// <summary>The redo button.</summary>
    public required Button re_do_button { get; init; }

    /// <summary>Shows how many steps can be undone.</summary>
    public required Text udl_shu { get; init; }

    /// <summary>Shows how many steps can be redone.</summary>
    public required Text rdl_shu { get; init; }

    /// <summary>The most steps that are kept.</summary>
    public required int max { get; init; }

    /// <summary>The figures.</summary>
    public required mor_set_by_id mor_set_by_id { get; init; }

    /// <summary>The light handle.</summary>
    public required Node guang { get; init; }

    /// <summary>The entries that can be undone, oldest first.</summary>
    public IReadOnlyList<string> un_do_list => undoable;

    /// <summary>Records an entry. Whatever had been undone can no longer be redone.</summary>
    public void add_un_do(string entry)
    {
        undoable.Add(entry);
        if (undoable.Count > max) undoable.RemoveAt(0);
        re_do_list.Clear();
        ShowCounts();
    }

    /// <summary>Records a change of an int setting.</summary>
    public void RecordSetting(string key, int from, int to) =>
        add_un_do(undo_entry.Of(undo_kind.int_setting, key, number_text.Of(from), number_text.Of(to)));

    /// <summary>Takes the last edit back.</summary>
    public void un_do()
    {
        if (undoable is not [.., var entry]) return;
        sheng.click.Play();
        undoable.RemoveAt(undoable.Count - 1);
        re_do_list.Push((get_re_do_date(entry), entry));
        Apply(entry, undoing: true);
        ShowCounts();
    }

    /// <summary>Makes the last undone edit again.</summary>
    public void re_do()
    {
        if (!re_do_list.TryPop(out var step)) return;
        sheng.click.Play();
        undoable.Add(step.Undo);
        Apply(step.Redo, undoing: false);
        ShowCounts();
    }

    protected override void Awake()
    {
        un_do_button.Clicked += un_do;
        re_do_button.Clicked += re_do;
        ShowCounts();
    }

    protected override void Update()
    {
        un_do_button.Interactable = re_do_button.Interactable = camera_0.zt_shu is VIEW or ROTATE or RMS;
        if (un_do_button.IsHeld || re_do_button.IsHeld) camera_0.HoldControl();
        if (Input.First is { Ended: true }) camera_0.ui_anxia = false;
    }

    /// <summary>The entry that will redo an entry which is about to be undone.</summary>
    private string get_re_do_date(string entry) => undo_entry.KindOf(entry) switch
    {
        >= undo_kind.pose and <= undo_kind.scene_load and { } kind => Capture(kind),
        undo_kind.prop_create => CaptureLooks(undo_entry.Fields(entry)[1]),
        _ => entry,
    };

    private void Apply(string entry, bool undoing)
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

    private void ShowCounts() =>
        (udl_shu.Value, rdl_shu.Value) = (number_text.Of(undoable.Count), number_text.Of(re_do_list.Count));
}
