namespace Zivuveri.Content;

/// <summary>The controls that several sketches show.</summary>
public static class SketchPieces
{
    /// <summary>Makes a box the ground of a picture.</summary>
    public static Node AsEasel(this Node node)
    {
        node.Box!.Clips = true;
        node.Add(new Image { Color = Theme.Stage, Radius = Theme.PanelRadius - Theme.SmallGap });
        return node;
    }

    /// <summary>A card beside the view.</summary>
    public static Node Card(this Sketch sketch, float width) =>
        sketch.Node.Panel("card", width).With(box => (box.Margin, box.Padding, box.Gap) = (0, Theme.Gap, Theme.SmallGap));

    /// <summary>A strip along the top or the bottom of the picture, for toolbar buttons.</summary>
    public static Node Toolbar(this Sketch sketch, Align x, Align y) =>
        sketch.Node.Row(Theme.NarrowGap).With(box => (box.Floats, box.X, box.Y, box.Margin) = (true, x, y, Theme.Margin));

    /// <summary>The rings and the ball on a card. Returns the node that turns.</summary>
    public static Node Rings(this Sketch sketch, Node card)
    {
        var root = sketch.Fitted(card.Area("square", new Box { Aspect = 1 }), new(HandleMeshes.Span));
        var handle = root.AddChild("handle");
        RotationHandles.Rings(root, handle);
        return handle;
    }

    /// <summary>The point at which a sketch takes hold of the blue ring.</summary>
    public static Vector3 Grip(Node handle) => handle.TransformPoint(HandleMeshes.RingRadius * new Vector3(-0.77f, 0.64f, 0));
}
