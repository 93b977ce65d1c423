namespace Zivuveri.Studio;

// The kinds that add, remove and link props, and that link figures.
public sealed partial class re_un_do
{
    /// <summary>Records a prop that is about to be made, with any colour and text that a deleted namesake left.</summary>
    public void RecordPropAdded(string name) => add_un_do(CaptureLooks(name));

    /// <summary>Records every prop and every link, since more than this prop may go.</summary>
    public void RecordPropRemoval(Node prop) => add_un_do(undo_entry.Of(undo_kind.prop_delete,
    [
        number_text.Of(option.rms_shan_this_includ_c.Value),
        .. Props.OrderBy(other => other != prop).Select(deleted_prop_record),
        .. figure_link_tail(),
    ]));

    /// <summary>Links a follower to a target, and records the change.</summary>
    public void Link(lian_follower follower, Node target)
    {
        string before = entry_link(follower.LinkKey);
        follower.set_lian(target);
        var (sort, subject) = follower is mor_set ? ("mor", follower.Node.Parent!) : ("rms", follower.Node);
        add_un_do(undo_entry.Of(undo_kind.link, sort, subject.Name, before, entry_link(follower.LinkKey)));
    }

    /// <summary>The entry for a new prop: its name, and the colour and text that are stored under that name.</summary>
    private static string CaptureLooks(string prop) =>
        undo_entry.Of(undo_kind.prop_create,
            prop, Settings.GetString(keys.rms_color(prop)), Settings.GetString(keys.rms_txt(prop)));

    /// <summary>A prop's name, link, angles, position and scale.</summary>
    private static string deleted_prop_record(Node prop) =>
        prop_link_record(prop) + Part(prop.Euler) + Part(prop.Position) + Part(prop.LocalScale);

    /// <summary>Brings deleted props back, with all the links as they were.</summary>
    private void create_rms(undo_entry.Removal removal)
    {
        foreach (string[] parts in removal.Props.Select(record => record.Split('_')))
        {
            var survivor = rmss.Prop(parts[0]);
            RestoreLink(keys.rms_lian(parts[0]), parts[1], survivor?.Get<lian_follower>());
            if (survivor is not null) continue;
            rmss.Add(prop_name.FromNodeName(parts[0]), prop_record.Parse(parts, euler: 2, position: 5, scale: 8));
        }
        create_rms_c1(removal);
    }

    /// <summary>Deletes a prop again, with its followers if they went the first time.</summary>
    private static void shan_rms(undo_entry.Removal removal) =>
        rmss.Prop(removal.Props[0].Split('_')[0])?.Get<rms_obj_set>().Remove(withFollowers: removal.Head == "1");

    /// <summary>Takes a new prop away or makes it again, and stores the colour and text that go with that.</summary>
    private static void SetCreated(undo_entry.PropCreated created, bool exists)
    {
        string name = created.Prop;
        Settings.SetString(keys.rms_color(name), created.Colour);
        Settings.SetString(keys.rms_txt(name), created.Text);
        if (exists) rmss.Add(prop_name.FromNodeName(name));
        else rmss.Prop(name)?.Get<rms_obj_set>().Remove(withFollowers: false);
    }

    /// <summary>Gives the follower of a link entry one of its links, unless it or the target is gone.</summary>
    private void set_lian(undo_entry.Link entry, string side)
    {
        var follower = entry.Sort == "mor"
            ? mor_set_by_id.Figure(figure_slot.Named(entry.Subject)!)?.Follower
            : rmss.Prop(entry.Subject)?.Get<lian_follower>();
        var target = lian_date.Parse(gai_lian_date(side)) is { } link ? mor_set_by_id.TargetOf(link) : follower?.Node;
        if (target is not null) follower?.set_lian(target);
    }
}
