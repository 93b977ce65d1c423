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
    private void create_rms(string[] fields)
    {
        foreach (string[] parts in PropRecords(fields).Select(record => record.Split('_')))
        {
            var survivor = rmss.Prop(parts[0]);
            RestoreLink(keys.rms_lian(parts[0]), parts[1], survivor?.Get<lian_follower>());
            if (survivor is not null) continue;
            rmss.Add(prop_name.FromNodeName(parts[0]), prop_record.Parse(parts, euler: 2, position: 5, scale: 8));
        }
        create_rms_c1(fields);
    }

    /// <summary>Deletes a prop again, with its followers if they went the first time.</summary>
    private static void shan_rms(string[] fields) =>
        rmss.Prop(fields[2].Split('_')[0])?.Get<rms_obj_set>().Remove(withFollowers: fields[1] == "1");

    /// <summary>Takes a new prop away or makes it again, and stores the colour and text that go with that.</summary>
    private static void SetCreated(string[] fields, bool exists)
    {
        string name = fields[1];
        Settings.SetString(keys.rms_color(name), fields[2]);
        Settings.SetString(keys.rms_txt(name), string.Join('*', fields[3..]));
        if (exists) rmss.Add(prop_name.FromNodeName(name));
        else rmss.Prop(name)?.Get<rms_obj_set>().Remove(withFollowers: false);
    }

    /// <summary>Gives a follower the link in one of an entry's fields, unless it or the target is gone.</summary>
    private void set_lian(string[] fields, int field)
    {
        var follower = fields[1] == "mor"
            ? mor_set_by_id.Figure(figure_slot.Named(fields[2])!)?.Follower
            : rmss.Prop(fields[2])?.Get<lian_follower>();
        var target = lian_date.Parse(gai_lian_date(fields[field])) is { } link ? mor_set_by_id.TargetOf(link) : follower?.Node;
        if (target is not null) follower?.set_lian(target);
    }
}
