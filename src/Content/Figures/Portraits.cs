namespace Zivuveri.Content;

/// <summary>Small pictures of the twelve figures, for buttons.</summary>
public static class Portraits
{
    private static readonly Dictionary<figure_slot, Snapshot> Taken = [];

    public static Snapshot Of(figure_slot slot)
    {
        if (Taken.TryGetValue(slot, out var portrait)) return portrait;
        var model = FigureTemplates.Model(slot, Detail.Coarse);

        // At this size the joint balls are specks, so the whole body takes a wash of the colour.
        foreach (var joint in model.Subtree())
        {
            ref var material = ref joint.Renderer!.Material;
            material.Outline /= 2;
            material.Color = Color.Lerp(material.Color, material.Accent ?? material.Color, 0.4f);
        }
        var viewpoint = Rotations.FromEuler(4, slot.Family is figure_family.horse ? -62 : -18, 0);
        return Taken[slot] = Snapshot.OfModel(model, viewpoint, new(80, 90), margin: 0.03f);
    }
}
