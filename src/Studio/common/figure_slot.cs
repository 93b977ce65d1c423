namespace Zivuveri.Studio;

/// <summary>One of the twelve figures that can stand on the stage, with every name that goes with it.</summary>
public sealed class figure_slot
{
    /// <summary>The most figures that stand on the stage at once.</summary>
    public const int Limit = 6;

    private figure_slot(int index)
    {
        // The three plain figures come first, and then the red, green and blue one of each family.
        var family = (figure_family)(index < 3 ? index : index / 3 - 1);
        int variant = index < 3 ? 0 : index % 3 + 1;
        string word = family + new[] { "", "r", "g", "b" }[variant];
        (Index, Family, Variant) = (index, family, variant);
        mor_id = index == 0 ? keys.scene : word;
        mor_name = "mu_ou_ren_" + word;
        lian_date = word;
        NodeName = mor_name + "(Clone)";
        PresenceKey = keys.mor_if_show(index);
    }

    /// <summary>In the order in which they are numbered in keys and listed in stored texts.</summary>
    public static IReadOnlyList<figure_slot> All { get; } = [.. Enumerable.Range(0, 12).Select(index => new figure_slot(index))];

    public int Index { get; }
    public figure_family Family { get; }

    /// <summary>0 plain, 1 red, 2 green, 3 blue.</summary>
    public int Variant { get; }

    /// <summary>The figure's id in its settings keys.</summary>
    public string mor_id { get; }

    /// <summary>The name of the figure's template.</summary>
    public string mor_name { get; }

    /// <summary>The kind in a link to one of its joints. For the first figure the joint's tag stands there instead.</summary>
    public string lian_date { get; }

    /// <summary>The resource path of the figure's template.</summary>
    public string mor_path => "mor/" + mor_name;

    /// <summary>The resource path of the template that holds its default pose.</summary>
    public string load_path => "mor/mo_ren/" + mor_name;

    public string NodeName { get; }
    public int JointCount =>
        Family is figure_family.horse ? joint_numbers.horse_joint_numbers : joint_numbers.human_joint_numbers;
    public string PresenceKey { get; }

    /// <summary>Only the first figure is there on a first start.</summary>
    public int PresenceDefault => Index == 0 ? 1 : 0;

    /// <summary>Whether the settings say that the figure is on the stage.</summary>
    public bool MarkedPresent => Settings.GetInt(PresenceKey, PresenceDefault) == 1;

    /// <summary>Marks the figure as being on the stage, or off it.</summary>
    public void set_mor_if_show(bool present) => Settings.SetInt(PresenceKey, present ? 1 : 0);

    /// <summary>The plain figure of a family, whose id stands for the whole family.</summary>
    public static figure_slot Plain(figure_family family) => All[(int)family];

    public static IEnumerable<figure_slot> Of(figure_family family) => All.Where(slot => slot.Family == family);

    /// <summary>The slot with a template name or a node name.</summary>
    public static figure_slot? Named(string name) => All.FirstOrDefault(slot => slot.mor_name == name || slot.NodeName == name);
}
