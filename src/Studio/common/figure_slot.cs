namespace Zivuveri.Studio;

/// <summary>One of the twelve figures that can stand on the stage, with every name that goes with it.</summary>
public sealed class figure_slot
{
    /// <summary>The most figures that stand on the stage at once.</summary>
    public const int Limit = 6;

    private figure_slot(int index, figure_family family, int variant)
    {
        string word = family + new[] { "", "r", "g", "b" }[variant];
        (Index, Family, Variant) = (index, family, variant);
        mor_id = index == 0 ? keys.scene : word;
        mor_name = "mu_ou_ren_" + word;
        lian_date = word;
        NodeName = mor_name + "(Clone)";
        PresenceKey = "mor_if_show_" + index;
    }

    /// <summary>In the order in which they are numbered in keys and listed in stored texts.</summary>
    public static IReadOnlyList<figure_slot> All { get; } =
        [.. Enumerable.Range(0, 12).Select(i => i < 3 ? new figure_slot(i, (figure_family)i, 0) : new figure_slot(i, (figure_family)(i / 3 - 1), i % 3 + 1))];

    public int Index { get; }
    public figure_family Family { get; }

    /// <summary>0 plain, 1 red, 2 green, 3 blue.</summary>
    public int Variant { get; }

    /// <summary>The figure's id in its settings keys.</summary>
    public string mor_id { get; }

    /// <summary>The name of the figure's template.</summary>
    public string mor_name { get; }

    /// <summary>The kind that a link to one of its joints carries; a link to the first figure carries the joint's tag instead.</summary>
    public string lian_date { get; }

    /// <summary>The resource path of the figure's template.</summary>
    public string mor_path => "mor/" + mor_name;

    /// <summary>The resource path of the template that holds its default pose.</summary>
    public string load_path => "mor/mo_ren/" + mor_name;

    public string NodeName { get; }
    public int JointCount => Family is figure_family.horse ? 21 : 47;
    public string PresenceKey { get; }

    /// <summary>Only the first figure is there on a first start.</summary>
    public int PresenceDefault => Index == 0 ? 1 : 0;

    /// <summary>Whether the settings say that the figure is on the stage.</summary>
    public bool MarkedPresent
    {
        get => Settings.GetInt(PresenceKey, PresenceDefault) == 1;
        set => Settings.SetInt(PresenceKey, value ? 1 : 0);
    }

    /// <summary>The plain figure of a family, whose id stands for the whole family.</summary>
    public static figure_slot Plain(figure_family family) => All[(int)family];

    public static IEnumerable<figure_slot> Of(figure_family family) => All.Where(slot => slot.Family == family);

    /// <summary>The slot with a template name or a node name.</summary>
    public static figure_slot? Named(string name) => All.FirstOrDefault(slot => slot.mor_name == name || slot.NodeName == name);
}
