namespace Zivuveri.Studio;

/// <summary>The default pose: the joint table of a template that is read where it lies and never put on the stage.</summary>
public sealed class guan_jie_mo_ren : Component
{
    /// <summary>The joints by number, each in its default rotation.</summary>
    public Node[] all_guanjie => field ??= joint_numbers.Table(Node.Children[0]);

    /// <summary>The default pose of a figure.</summary>
    public static guan_jie_mo_ren find_mr(figure_slot slot) => Template.Load(slot.load_path)!.Original.Get<guan_jie_mo_ren>();

    /// <summary>The joint with a number.</summary>
    public Node find_c(int number) => all_guanjie[number];
}
