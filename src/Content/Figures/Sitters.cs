namespace Zivuveri.Content;

/// <summary>The copies of figures and hands that sit for the pictures of saved poses.</summary>
public static class Sitters
{
    /// <summary>From where a family shows its poses best: a human nearly from the front, a horse nearly from the side.</summary>
    public static Vector3 Viewpoint(figure_family family) => new(5, family is figure_family.horse ? -68 : -24, 0);

    public static Template Of<T>(figure_family family) where T : posed_copy, new() => new("sitter", root =>
    {
        foreach (var joint in root.Adopt(Mannequins.Build(family, Detail.Coarse)).Subtree())
            joint.Renderer!.Material.Outline *= 0.7f;
        root.Add(new T { Family = family, rotate_shu = Viewpoint(family) });
    });

    /// <summary>Two hands as a figure would show them, facing the viewer: its left on the right.</summary>
    public static hand_pair Hands()
    {
        var pair = new Node("hands");
        return pair.Add(new hand_pair { zuo = Hand(joint_numbers.l_shou, 0.43f), you = Hand(joint_numbers.r_shou, -0.43f) });

        Node Hand(int wrist, float x)
        {
            var stand = pair.Adopt(HandModels.Build(wrist));
            stand.LocalPosition = new(x, 0, 0);
            return stand.Children[0];
        }
    }
}
