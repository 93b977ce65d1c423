using static Zivuveri.Content.RotationHandles;

namespace Zivuveri.Content;

/// <summary>
/// The parts of the handles that move and scale: the cross of axis pieces, its twins in words, and the drag plane.
/// </summary>
public static class AxisHandles
{
    private const float Arm = 104, Leaf = 38, LeafOffset = 42;

    /// <summary>The arms of a cross for moving, and of one for scaling. Each runs both ways along z.</summary>
    public static Mesh Arrows => field ??= BothWays(Shapes.Cone(11, 26, sides: 20), 13);

    public static Mesh Blocks => field ??= BothWays(Shapes.Box(new(18)), 9);

    /// <summary>
    /// Fills a frame with the seven pieces that choose axes, and gives it the choice. An arm that is not chosen stays as a pale
    /// twin, which is also what takes the touch.
    /// </summary>
    public static axis_choice Cross(Node frame, Mesh arm, Node holder)
    {
        var choice = holder.Add(new axis_choice { x_obj = Along(axes.x), y_obj = Along(axes.y), z_obj = Along(axes.z) });
        foreach (var axis in new[] { axes.x, axes.y, axes.z })
        {
            var twin = choice.Marker(axis)!.Parent!;
            twin.Add(new LitWhen(() => choice.Chosen.Has(axis), chosen => twin.Renderer!.Enabled = !chosen));
        }
        foreach (var pair in new[] { axes.xy, axes.xz, axes.yz })
        {
            var normal = axes.xyz ^ pair;
            var leaf = Solid(pair, pair.Pick(new(Leaf), new(2)), Color.Lerp(ColorOf(normal), Theme.Panel, 0.25f));
            leaf.LocalPosition = pair.Pick(new(LeafOffset, LeafOffset, -LeafOffset), Vector3.Zero);
        }
        Solid(axes.xyz, new(28), Theme.SoftInk);
        return choice;

        Node Along(axes axis)
        {
            var twin = Piece(axis, arm, new(28, 28, 2 * Arm));
            twin.LocalRotation = Rotations.Look(axis.Pick(Vector3.One, Vector3.Zero), Vector3.UnitY);
            twin.Renderer!.Color = Color.Lerp(ColorOf(axis), Theme.Panel, 0.7f);
            var marker = Paint(twin, "marker", arm, ColorOf(axis)).Node;
            marker.LocalScale = new(1.25f, 1.25f, 1);
            return marker;
        }

        Node Solid(axes named, Vector3 size, Color color)
        {
            var piece = Piece(named, Shapes.Box(size), Vector3.Max(size, new(named is axes.xyz ? 36 : 8)));
            piece.Add(new LitWhen(() => choice.Chosen == named, lit => piece.Renderer!.Color = lit ? color : Theme.HandleBody));
            return piece;
        }

        Node Piece(axes named, Mesh mesh, Vector3 grip)
        {
            var piece = Paint(frame, named.ToString(), mesh, Theme.HandleBody).Node;
            piece.Tag = tags.rms_xyz;
            return piece.Add(new BoxCollider { Size = grip }).Node;
        }
    }

    /// <summary>
    /// Makes a tile or a button an axis piece. A piece of the cross can be edge-on or hidden, but this never is.
    /// </summary>
    public static Node Chooses(this Node tile, axes named, axis_choice choice)
    {
        (tile.Name, tile.Tag) = (named.ToString(), tags.rms_xyz);
        var icon = tile.At("icon")!.Renderer!;
        var look = tile.ChosenLook();
        tile.Add(new LitWhen(() => choice.Chosen == named, chosen =>
        {
            look(chosen);
            if (named is not axes.xyz) icon.Color = ColorOf(named);
        }));
        return tile;
    }

    /// <summary>A ball with the drag plane through it, grabbed on the root. Returns the part that turns.</summary>
    public static Node PlaneBall(Node root)
    {
        const float Radius = HandleMeshes.RingRadius;
        var turning = root.AddChild("rotate_obj");
        var ball = Paint(turning, "ball", Shapes.Sphere(52, sides: 48), Theme.HandleBody);
        Paint(turning, "plane", HandleMeshes.Disc(Radius), Theme.MovingProp);
        Paint(turning, "rim", HandleMeshes.Ring, Theme.Accent);
        root.Add(new SphereCollider { Radius = Radius + HandleMeshes.Grip / 2 });
        root.Add(new ball_part { Radius = Radius, Face = ball, can_an_c = ball.Color, cant_an_c = Theme.Well });
        return turning;
    }

    /// <summary>A thin line on the stage.</summary>
    public static LineRenderer Thread(Node parent, string name)
    {
        var node = parent.AddChild(name);
        node.Layer = layers.guides;
        return node.Add(new LineRenderer { Width = 0.02f, Material = Guide(0.5f) });
    }

    /// <summary>Fills in the template that shows which way a drag will go: a grid, or a line marked in heads.</summary>
    public static void DragPlanes(Node root)
    {
        root.Layer = layers.guides;
        var plane = root.AddChild("move_p_2");
        LevelPlane.Sheet(plane.AddChild("move_plane")).LocalPosition = new(0, 0, -0.02f);

        var bead = Shapes.Sphere(0.045f, sides: 10);
        var line = Mesh.Combine(
        [
            (Shapes.Cylinder(0.014f, 11, sides: 8), Matrix4x4.CreateRotationX(MathF.PI / 2)),
            .. Enumerable.Range(-5, 11).Select(mark => (bead, Matrix4x4.CreateTranslation(0, 0, mark))),
        ]);
        root.AddChild("move_p_1").Add(new MeshRenderer { Mesh = line, Material = Guide(0.8f) with { OnTop = true } });
    }

    private static Material Guide(float opacity) => new() { Color = Theme.Accent.Faded(opacity), Unlit = true, TwoSided = true };

    /// <summary>A plane has the colour of the axis that it leaves out.</summary>
    private static Color ColorOf(axes named) =>
        named switch { axes.x or axes.yz => Theme.AxisX, axes.y or axes.xz => Theme.AxisY, _ => Theme.AxisZ };

    private static Mesh BothWays(Mesh tip, float halfTip)
    {
        var half = Mesh.Combine(
        [
            (Shapes.Cylinder(2.8f, Arm - halfTip, sides: 12), Matrix4x4.CreateTranslation(0, (Arm - halfTip) / 2, 0)),
            (tip, Matrix4x4.CreateTranslation(0, Arm - halfTip, 0)),
        ]);
        return Mesh.Combine([(half, Matrix4x4.CreateRotationX(MathF.PI / 2)), (half, Matrix4x4.CreateRotationX(-MathF.PI / 2))]);
    }
}
