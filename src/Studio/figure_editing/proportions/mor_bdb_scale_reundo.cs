namespace Zivuveri.Studio;

/// <summary>The proportion editor's own history: snapshots of every part's scale, kept while the editor is open.</summary>
public sealed class mor_bdb_scale_reundo : Behaviour
{
    /// <summary>The snapshots to go back to, oldest first.</summary>
    private readonly List<string> un_do_list = [];

    /// <summary>The snapshots to go forward to, each with the one that then returns to the undo list.</summary>
    private readonly Stack<(string Redo, string Undo)> re_do_list = [];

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

    /// <summary>The editor.</summary>
    private mor_sz_bdb_scale mor_sz_cs => Node.Get<mor_sz_bdb_scale>();

    /// <summary>Records the model as it is, before a change.</summary>
    public void add_un_do_on_scale() => add_un_do(Snapshot());

    /// <summary>Records a snapshot. Whatever had been undone can no longer be redone.</summary>
    public void add_un_do(string snapshot)
    {
        un_do_list.Add(snapshot);
        if (un_do_list.Count > max) un_do_list.RemoveAt(0);
        re_do_list.Clear();
    }

    /// <summary>Takes the last change back.</summary>
    public void un_do()
    {
        if (un_do_list is not [.., var snapshot]) return;
        un_do_list.RemoveAt(un_do_list.Count - 1);
        re_do_list.Push((Snapshot(), snapshot));
        set_mor_scale(snapshot);
    }

    /// <summary>Makes the last undone change again.</summary>
    public void re_do()
    {
        if (!re_do_list.TryPop(out var step)) return;
        un_do_list.Add(step.Undo);
        set_mor_scale(step.Redo);
    }

    protected override void Update()
    {
        un_do_button.Interactable = re_do_button.Interactable = Input.TouchCount < 2;
        (udl_shu.Value, rdl_shu.Value) = (number_text.Of(un_do_list.Count), number_text.Of(re_do_list.Count));
    }

    private string Snapshot() => string.Join('*', mor_sz_cs.fan_all_gj().Select(joint => number_text.Of(joint.LocalScale, '_')));

    /// <summary>Returns the whole model to a snapshot.</summary>
    private void set_mor_scale(string snapshot)
    {
        sheng.click.Play();
        foreach (var (joint, triple) in mor_sz_cs.fan_all_gj().Zip(snapshot.Split('*')))
            joint.LocalScale = number_text.Vector(triple.Split('_')) ?? Vector3.One;
        mor_sz_cs.mor_bdb_sz_cs.HoldScales();
    }
}
