namespace Zivuveri.Studio;

// Storing links, and finding what they lead to.
public sealed partial class mor_set_by_id
{
    /// <summary>Stores a link to a joint or a prop under a key.</summary>
    public static void set_lian(Node target, string key) => Settings.SetString(key, lian_date.To(target).ToString());

    /// <summary>What the link under a key leads to. A link that leads nowhere is emptied.</summary>
    public Node? set_lian_back(string key)
    {
        if (lian_date.Parse(Settings.GetString(key)) is not { } link || TargetOf(link) is not { } target)
        {
            Settings.SetString(key, "");
            Log.Write("lian_obj_null");
            return null;
        }
        return target;
    }

    /// <summary>The joint or prop that a link names, if it is on the stage.</summary>
    public Node? TargetOf(lian_date link) =>
        link.Figure is { } slot ? set_lian_back_b(slot, link.Target) : all_rms_date.Current.Prop(link.Target);

    /// <summary>A figure's joint by its name.</summary>
    private Node? set_lian_back_b(figure_slot slot, string joint) =>
        Figure(slot)?.Node.Children[0].Subtree().LastOrDefault(node => node.Name == joint);
}
