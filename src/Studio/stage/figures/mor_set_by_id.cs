namespace Zivuveri.Studio;

/// <summary>The figure registry: which <see cref="figure_slot"/>s stand on the stage, and what is done to them all.</summary>
public sealed partial class mor_set_by_id : Behaviour
{
    /// <summary>The one on the current stage.</summary>
    public static mor_set_by_id Current => Scene.Current.At("/mor_set_by_id")!.Get<mor_set_by_id>();

    /// <summary>The parent of every figure.</summary>
    public required Node all_mor_date { get; init; }

    /// <summary>The figures on the stage, in slot order. One that has just been removed no longer counts.</summary>
    public IEnumerable<all_guanjie_date> Present => figure_slot.All.Select(Figure).OfType<all_guanjie_date>();

    public int Count => all_mor_date.LastingChildCount;

    /// <summary>The slot's figure, if it is on the stage.</summary>
    public all_guanjie_date? Figure(figure_slot slot)
    {
        for (int i = 0; i < all_mor_date.Children.Count; i++)
        {
            var node = all_mor_date.Children[i];
            if (!node.Doomed && node.Name == slot.NodeName) return node.Get<all_guanjie_date>();
        }
        return null;
    }

    /// <summary>Puts a figure on the stage, in its autosaved pose, unless it is there already or the stage is full.</summary>
    public void Add(figure_slot slot)
    {
        if (Figure(slot) is null && Count < figure_slot.Limit) Template.Load(slot.mor_path)!.Create(all_mor_date);
        slot.set_mor_if_show(Figure(slot) is not null);
    }

    /// <summary>
    /// Adds a figure as the user does, and as redo does it again: unlinked, since one that left with a scene load or a reset
    /// still has its link of that time, and undoing an older removal writes that link back.
    /// </summary>
    public void AddUnlinked(figure_slot slot)
    {
        if (Figure(slot) is null) Settings.SetString(keys.mor_lian(slot), "");
        Add(slot);
    }

    /// <summary>Takes a figure off the stage and unlinks it. Returns whether it held the selection, now put away.</summary>
    public bool Remove(figure_slot slot)
    {
        slot.set_mor_if_show(false);
        Settings.SetString(keys.mor_lian(slot), "");
        if (Figure(slot) is not { } figure) return false;

        // It must come back as it left, and its latest edit may not have met an autosave yet.
        figure.save_0();
        figure.Node.Destroy();
        if (camera_0.xuan_guan_jie?.IsWithin(figure.Node) is not true) return false;
        rotate_set_all.Current.Dismiss();
        return true;
    }

    /// <summary>Has every linked figure keep its present place relative to what it follows.</summary>
    public void set_cha_zi()
    {
        foreach (var figure in Present) figure.Follower?.set_cha_zhi();
    }

    /// <summary>Tells the proportion editor whose proportions it works on.</summary>
    public static void scale_mor_shu_to_id(figure_slot slot) => Settings.SetString(keys.scale_mor_id, slot.mor_id);

    /// <summary>Bakes a figure's stored proportions again.</summary>
    public void sz_scale_mor(figure_slot slot) => Figure(slot)?.load_scale();

    /// <summary>Writes the autosave slot of every figure.</summary>
    public void save_0_base()
    {
        foreach (var figure in Present) figure.save_0();
    }
}
