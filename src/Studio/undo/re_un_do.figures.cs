namespace Zivuveri.Studio;

// The kinds that add, remove and colour figures.
public sealed partial class re_un_do
{
    /// <summary>Records a figure that is about to be added.</summary>
    public void set_un_do_12(figure_slot slot) => add_un_do(undo_entry.Of(undo_kind.figure_create, slot.mor_name));

    /// <summary>Records every link on the stage, since those that lead to the figure are about to be lost.</summary>
    public void RecordFigureRemoval(figure_slot slot) =>
        add_un_do(undo_entry.Of(undo_kind.figure_delete,
            [slot.mor_name, .. Props.Select(prop_link_record), .. figure_link_tail()]));

    /// <summary>From a stored link, "name*kind", to its form inside an entry, "name!kind".</summary>
    public static string gai_lian_date_0(string stored) => lian_date.Parse(stored) is { } link
        ? link.Target + "!" + link.Figure switch { null => "rms", { Index: 0 } => "gj", _ => link.Kind }
        : "";

    /// <summary>From a link inside an entry back to its stored form.</summary>
    public static string gai_lian_date(string link)
    {
        if (link.Split('!') is not [var name, var kind, ..]) return "";
        if (kind == "gj") kind = joint_kind.all;
        else if (lian_date.SlotOf(kind) is null) kind = tags.rms_root;
        return new lian_date(name, kind).ToString();
    }

    /// <summary>The link under a key, in its form inside an entry.</summary>
    private static string entry_link(string key) => gai_lian_date_0(Settings.GetString(key));

    /// <summary>A prop's name and link.</summary>
    private static string prop_link_record(Node prop) => prop.Name + "_" + entry_link(keys.rms_lian(prop.Name));

    /// <summary>The last fields of an entry: the link of each figure slot, and an empty one.</summary>
    private static IEnumerable<string> figure_link_tail() =>
        [.. figure_slot.All.Select(slot => entry_link(keys.mor_lian(slot))), ""];

    private static void RestoreLink(string key, string link, lian_follower? follower)
    {
        Settings.SetString(key, gai_lian_date(link));
        if (link.Length > 0) follower?.find_lian();
    }

    /// <summary>Gives every figure the link that an entry's tail holds for it.</summary>
    private void create_rms_c1(undo_entry.Removal removal)
    {
        foreach (var (slot, link) in figure_slot.All.Zip(removal.FigureLinks))
            RestoreLink(keys.mor_lian(slot), link, mor_set_by_id.Figure(slot)?.Follower);
    }

    /// <summary>Brings a removed figure back, with all the links as they were.</summary>
    private void set_un_do_11(undo_entry.Removal removal)
    {
        foreach (string[] parts in removal.Props.Select(record => record.Split('_')))
            RestoreLink(keys.rms_lian(parts[0]), parts[1], rmss.Prop(parts[0])?.Find<lian_follower>());
        mor_set_by_id.Add(figure_slot.Named(removal.Head)!);
        create_rms_c1(removal);
    }

    /// <summary>Adds the figure that an entry names again, as it was added.</summary>
    private void create_mor(string figure) => mor_set_by_id.AddUnlinked(figure_slot.Named(figure)!);

    /// <summary>Removes the figure that an entry names.</summary>
    private void shan_mor(string figure)
    {
        if (mor_set_by_id.Remove(figure_slot.Named(figure)!)) camera_0.Enter(zhuangtai.VIEW);
    }

    /// <summary>Stores a figure's colours and shows them, if the figure is present.</summary>
    private void set_mor_color(string name, string colors)
    {
        if (mor_set_by_id.Figure(figure_slot.Named(name)!) is not { } figure) return;
        Settings.SetString(keys.gj_color(figure.mor_id), colors);
        figure.load_color();
    }
}
