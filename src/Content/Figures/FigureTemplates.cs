namespace Zivuveri.Content;

/// <summary>The twelve figures as they come onto the stage, and their default poses.</summary>
public static class FigureTemplates
{
    /// <summary>
    /// Where each slot stands, as (x, z): the man at the centre, and the others clear of each other and of the room's walls.
    /// Most are on the left, because the handle panel opens on the right.
    /// </summary>
    private static readonly Vector2[] Places =
    [
        new(0, 0), new(-3.9f, 2.4f), new(4.6f, 9.5f),
        new(-9, 5), new(-14, 8), new(2.5f, 15.5f),
        new(-8, 2.5f), new(-12.5f, 5.5f), new(-4.7f, 0),
        new(-5, 11), new(8, 13.5f), new(-8.5f, 13),
    ];

    public static void Register(Assets assets)
    {
        foreach (var slot in figure_slot.All)
        {
            assets.AddTemplate(slot.mor_path, root => Build(root, slot));
            assets.AddTemplate(slot.load_path, root =>
            {
                root.Adopt(Mannequins.Build(slot.Family));
                root.Add(new guan_jie_mo_ren());
            });
        }
    }

    /// <summary>The bare joints of a slot's figure, with its colour on the joint balls.</summary>
    public static Node Model(figure_slot slot, Detail detail = Detail.Fine)
    {
        var model = Mannequins.Build(slot.Family, detail);
        foreach (var joint in model.Subtree()) joint.Renderer!.Material.Accent = Theme.Variants[slot.Variant];
        return model;
    }

    private static void Build(Node root, figure_slot slot)
    {
        root.Add(new all_guanjie_date { Slot = slot, mr_wz = new(Places[slot.Index].X, 0, Places[slot.Index].Y) });
        foreach (var joint in root.Adopt(Model(slot)).Subtree())
        {
            joint.Add(new mor_color_set
            {
                down_color = Theme.PressedOutline,
                xuan_color = Theme.SelectedOutline,
                c_color = Theme.BelowOutline,
            });
            joint.Add(new guan_jie_keep_rotate { mor_id = slot.mor_id, down_color = Theme.SelectedOutline });
        }
        root.Children[0].Add(new mor_set());
    }
}
