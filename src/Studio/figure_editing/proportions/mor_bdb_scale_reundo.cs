namespace Zivuveri.Studio;

/// <summary>The proportion editor's own history: snapshots of every part's scale, kept while the editor is open.</summary>
public sealed class mor_bdb_scale_reundo : history
{
    /// <summary>The editor.</summary>
    private mor_sz_bdb_scale mor_sz_cs => Node.Get<mor_sz_bdb_scale>();

    /// <summary>Records the model as it is, before a change.</summary>
    public void add_un_do_on_scale() => add_un_do(Snapshot());

    protected override string get_re_do_date(string entry) => Snapshot();

    protected override void Apply(string entry, bool undoing) => set_mor_scale(entry);

    protected override void Update() => un_do_button.Interactable = re_do_button.Interactable = Input.TouchCount < 2;

    private string Snapshot() => string.Join('*', mor_sz_cs.fan_all_gj().Select(joint => number_text.Of(joint.LocalScale, '_')));

    /// <summary>Returns the whole model to a snapshot.</summary>
    private void set_mor_scale(string snapshot)
    {
        foreach (var (joint, triple) in mor_sz_cs.fan_all_gj().Zip(snapshot.Split('*')))
            joint.LocalScale = number_text.Vector(triple.Split('_')) ?? Vector3.One;
        mor_sz_cs.mor_bdb_sz_cs.HoldScales();
    }
}
