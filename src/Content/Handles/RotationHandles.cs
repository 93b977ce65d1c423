/*
 * Assembles each handle as a small tree of nodes and leaves the dragging to a component added to
 * its root at the end. Four of the five builders start with Frame, hang rings or wheels on the
 * nodes it returns, and then hand those same nodes to their component; Light lays out its own.
 * Paint makes the visible pieces, while Trackball and Grip make a piece grabbable by adding a
 * collider, a tag and a part that holds its colours. Both read the face's colour as they run, so a
 * piece must be painted before it is made grabbable.
 */
namespace Zivuveri.Content;

/// <summary>Builds rotation handles into nodes under a handle panel's square.</summary>
public static class RotationHandles
{
    /// <summary>
    /// One mesh shared by the bones. At 108 it reaches past the rings at 92 and the wheels at 84,
    /// so its knob stays in sight, and it still fits in half the span, 112.
    /// </summary>
    private static readonly Mesh Lever = HandleMeshes.Lever(108);

    /// <summary>What every <see cref="drag_frame"/> needs: the pivot with its bead, and the handle.</summary>
    public static (Node Pivot, Node Bead, Node Handle) Frame(Node root)
    {
        var pivot = root.AddChild("zhou");
        var bead = Paint(pivot, "bead", HandleMeshes.Bead, Theme.OnAccent);
        bead.Material.Unlit = true;
        bead.Material.Outline = 1.5f;
        bead.Material.OutlineColor = Theme.Ink;
        // The bead comes back hidden, and nothing here shows it again.
        return (pivot, bead.Node.Hidden(), root.AddChild("rotate_obj"));
    }

    /// <summary>A ball in the handle, grabbed on the root.</summary>
    public static MeshRenderer Ball(Node root, Node handle)
    {
        var ball = Paint(handle, "ball", HandleMeshes.Ball, Theme.HandleBody);
        Trackball(root, ball, HandleMeshes.BallRadius);
        return ball;
    }

    /// <summary>Three rings around a ball, for a <see cref="ring_gizmo"/>.</summary>
    public static (Node X, Node Y, Node Z) Rings(Node root, Node handle)
    {
        // The ball's grip goes on the root and each ring's on its own node, so the ball can be
        // grabbed as well as the rings.
        Ball(root, handle);
        return (
            Around("x", new(0, 90, 0), Theme.AxisX),
            Around("y", new(90, 0, 0), Theme.AxisY),
            Around("z", default, Theme.AxisZ));

        Node Around(string name, Vector3 angles, Color color)
        {
            var paint = Paint(handle, name, HandleMeshes.Ring, color);
            paint.Node.LocalEuler = angles;
            // The node is turned, not the mesh, so the axis is z in the node's own space for all
            // three rings. The grip's tube is 18 thick in radius against the 4.5 that is seen.
            return Grip(paint.Node, HandleMeshes.RingGrip, paint, HandleMeshes.RingRadius, Vector3.UnitZ, broad: false);
        }
    }

    /// <summary>A wheel around the z or the x of a new node.</summary>
    public static Node Wheel(Node parent, string name, Vector3 axis, float radius, Color color)
    {
        var node = parent.AddChild(name);
        // Here the meshes are turned and the node is not, so its own rotation stays free. Rim,
        // grip and axis must agree, or the wheel would be grabbed around another line than the one
        // it shows.
        var toAxis = Matrix4x4.CreateFromQuaternion(Rotations.Look(axis, Vector3.UnitY));
        var rim = Paint(node, "rim", HandleMeshes.Rim(radius).Transformed(toAxis), color);
        return Grip(node, HandleMeshes.WheelGrip(radius).Transformed(toAxis), rim, radius, axis, broad: true);
    }

    public static void Free(Node root, Node toolMenu, Node hint)
    {
        var (pivot, bead, handle) = Frame(root);
        var (x, y, z) = Rings(root, handle);
        Bone(handle);
        root.Add(new rotate
        {
            zhou = pivot,
            Bead = bead,
            rotate_obj = handle,
            x_obj = x,
            y_obj = y,
            z_obj = z,
            set_rm = toolMenu,
            bg1 = hint,
        });
    }

    /// <summary>
    /// The same ball and rings as Free, but without the lever.
    /// </summary>
    public static void Prop(Node root)
    {
        var (pivot, bead, handle) = Frame(root);
        var (x, y, z) = Rings(root, handle);
        root.Add(new rms_rotate { zhou = pivot, Bead = bead, rotate_obj = handle, x_obj = x, y_obj = y, z_obj = z });
    }

    public static void OneAxis(Node root)
    {
        var (pivot, bead, handle) = Frame(root);
        var disc = Wheel(handle, "pan_qu", Vector3.UnitZ, HandleMeshes.WheelRadius, Theme.AxisX);
        // The wheel was built around its own z; this quarter turn lays that along the handle's x,
        // and the web added below turns with it.
        disc.LocalEuler = new(0, 90, 0);
        // The rim's section runs from 71 to 84, so a web of radius 80 ends inside it and leaves no
        // gap.
        Paint(disc, "web", HandleMeshes.Disc(HandleMeshes.WheelRadius - 4), Theme.HandleBody).Material.Unlit = true;
        Bone(handle);
        root.Add(new rotate_xian { zhou = pivot, Bead = bead, rotate_obj = handle, pan_qu = disc });
    }

    public static void TwoAxes(Node root)
    {
        var (pivot, bead, handle) = Frame(root);
        // The spread wheel hangs on the handle and turns with it, as the lever does; the curl
        // wheel hangs on the root and does not.
        var (spread, curl) = Discs(root, handle);
        Bone(handle);
        root.Add(new rotate_2xian { zhou = pivot, Bead = bead, rotate_obj = handle, pan_qu_y = spread, pan_qu_z = curl });
    }

    /// <summary>The two wheels of a <see cref="rotate_2xian"/>, one inside the other like gimbals.</summary>
    public static (Node Spread, Node Curl) Discs(Node root, Node handle) => (
        Wheel(handle, "pan_qu_y", Vector3.UnitZ, HandleMeshes.HoopRadius, Theme.AxisZ),
        Wheel(root, "pan_qu_z", Vector3.UnitX, HandleMeshes.WheelRadius, Theme.AxisX));

    /// <summary>
    /// A sun that circles a ball and shines on it as the lamp, a child of the light handle, shines on the stage.
    /// </summary>
    public static void Light(Node root, Node lamp)
    {
        const float Orbit = HandleMeshes.RingRadius;
        Paint(root, "ball", Shapes.Sphere(42, sides: 48), Theme.HandleBody);

        var handle = root.AddChild("rotate_obj");
        var rays = handle.AddChild("rays");
        // The rays take the lamp's local rotation while the handle above them starts unturned, so
        // the arrow along their z begins in the lamp's direction.
        rays.LocalRotation = lamp.LocalRotation;
        Glow(rays, "orbits", HandleMeshes.Meridians(Orbit, 0.6f), Theme.Orbit);
        // The arrow starts at the sun, 92 before the centre, and its tip stops at 46, just short
        // of the ball's surface at 42.
        Glow(rays, "arrow", HandleMeshes.Arrow(Orbit, 46), Theme.Sun);
        var sun = Glow(rays, "sun", Shapes.Sphere(15), Theme.Sun);
        sun.Node.LocalPosition = -Orbit * Vector3.UnitZ;
        (sun.Material.Outline, sun.Material.OutlineColor) = (1.5f, Theme.SunRim);

        // Drawn last and through the middle, it veils just what is on the far side.
        var sky = Glow(root, "sky", HandleMeshes.Disc(Orbit + HandleMeshes.Grip), Theme.Sky);
        // The margin makes the collider 110, the same as the sky's disc, while the ball part still
        // reckons with the orbit of 92.
        Trackball(root, sky, Orbit, margin: HandleMeshes.Grip, knob: sun.Node);
        root.Add(new rotate_guang { zhou = root.AddChild("zhou"), rotate_obj = handle });

        static MeshRenderer Glow(Node parent, string name, Mesh mesh, Color color)
        {
            var paint = Paint(parent, name, mesh, color);
            paint.Material.Unlit = true;
            return paint;
        }
    }

    public static MeshRenderer Paint(Node parent, string name, Mesh mesh, Color color) =>
        parent.AddChild(name).Add(new MeshRenderer { Mesh = mesh, Color = color });

    /// <summary>
    /// The margin widens only the collider, not the radius that the part is given.
    /// </summary>
    private static void Trackball(Node root, Renderer face, float radius, float margin = 0, Node? knob = null)
    {
        root.Tag = tags.rotate_panqu;
        root.Add(new SphereCollider { Radius = radius + margin });
        root.Add(new ball_part { Radius = radius, Face = face, Knob = knob, can_an_c = face.Color, cant_an_c = Theme.Well });
    }

    /// <summary>
    /// The axis is in the node's own space.
    /// </summary>
    private static Node Grip(Node node, Mesh shape, Renderer face, float radius, Vector3 axis, bool broad)
    {
        node.Tag = tags.rotate_panqu;
        node.Add(new MeshCollider { Mesh = shape });
        node.Add(new ring_part
        {
            Radius = radius,
            Axis = axis,
            BehindPenalty = broad ? 0.5f : 0.15f,
            LitSwell = broad ? 0 : 2,
            Face = face,
            can_an_c = face.Color,
            cant_an_c = Theme.HandleGreyed,
        });
        return node;
    }

    /// <summary>A lever that points the way the selected part does, which ties the handle to the limb.</summary>
    private static void Bone(Node handle) => Paint(handle, "bone", Lever, Theme.SoftInk).Node.Add(new WhenShown(lever =>
    {
        // Without a selected part or a mesh in it, the lever keeps its last angle.
        if (camera_0.xuan_guan_jie?.Find<MeshRenderer>()?.Mesh.Bounds.Center is not { } middle) return;
        // The lever's model points up y. A middle of (0, 1, -3) is lying and gives -90, (0, -2,
        // 0.5) is hanging and gives 180; x plays no part, and a tie between y and z counts as
        // upright or hanging.
        bool lying = Math.Abs(middle.Z) > Math.Abs(middle.Y), hanging = middle.Y < 0;
        lever.LocalEuler = new(lying ? MathF.CopySign(90, middle.Z) : hanging ? 180 : 0, 0, 0);
    }));
}
