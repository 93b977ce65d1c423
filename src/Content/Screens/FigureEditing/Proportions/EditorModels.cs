namespace Zivuveri.Content;

/// <summary>The models that the proportion editor shows, one for each family.</summary>
public static class EditorModels
{
    private static readonly Template Carrier = new("scale_ti", root => root.AddChild("turned"));

    /// <summary>The models whose parts can be stretched.</summary>
    public static Template[] Editable => Of("mor_scale", joints =>
    {
        joints[0].Add(new mor_bdb_scale_sz { all_guanjie = joints, scale_ti = Carrier });
        foreach (var joint in joints[0].Subtree()) joint.Add(new mor_bdb_scale_c());
    });

    public static Template[] References => Of("mor_scale_ck", _ => { });

    /// <summary>Bare joints, centred, and turned so that all three axes of a part can be seen.</summary>
    public static Template[] Of(string name, Action<Node[]> equip) =>
        Array.ConvertAll(Enum.GetValues<figure_family>(), family => new Template(name, root =>
        {
            var pelvis = root.Adopt(Mannequins.Build(family));
            pelvis.LocalPosition -= Extent(root).Center;
            root.LocalEuler = new(0, family is figure_family.horse ? 62 : 24, 0);
            equip(joint_numbers.Table(pelvis));
        }));

    /// <summary>The box in the world around a model's parts.</summary>
    public static Bounds Extent(Node model) => model.FindBelow<MeshRenderer>()
        .Aggregate(Bounds.Empty, (all, part) => all.With(part.Mesh.Bounds.Transformed(part.Node.LocalToWorld)));
}
