namespace Zivuveri.Content;

/// <summary>
/// A picture on a page of instructions, made of the real figures, props and controls. It has a <see cref="Motion"/>, of which
/// a still shows one moment and a demo plays the whole, again and again.
/// </summary>
public sealed class Sketch : Behaviour
{
    /// <summary>No mesh of a sketch lies further than this, in points, from its page.</summary>
    public const float Depth = 1500;

    /// <summary>The joints of the left arm, which the demos move.</summary>
    public const int UpperArm = 4, Forearm = 5, Wrist = joint_numbers.l_shou;

    private readonly List<(Node Node, Vector2 Extent)> fitted = [];
    private Node turntable = null!, pointer = null!;
    private Image badge = null!;
    private float clock;

    /// <summary>The box in which the models show.</summary>
    public Node View { get; private set; } = null!;

    /// <summary>The models' own space, in which one unit is a head.</summary>
    public Node World { get; private set; } = null!;

    /// <summary>Poses everything for a time in seconds.</summary>
    public Action<float>? Motion { get; set; }

    /// <summary>The length of the motion.</summary>
    public float Seconds { get; set; } = 1;

    /// <summary>The moment that a still shows.</summary>
    public float Moment { get; set; }

    public static Template Still(Action<Sketch> draw) => new("sketch", root => Fill(root, draw));

    public static Template Playing(Action<Sketch> draw) => new("demo", root =>
    {
        root.Add(new Animator());
        Fill(root, draw);
    });

    /// <summary>Eases from 0 to 1 between two times.</summary>
    public static float Phase(float time, float from, float to) => Ease.Smooth(Math.Clamp((time - from) / (to - from), 0, 1));

    /// <summary>Shows this much of the world around a point, in whatever room the view has.</summary>
    public void Frame(Vector3 middle, float width, float height, float yaw = -18, float pitch = 9)
    {
        turntable = Fitted(View, new(width, height)).AddChild("turntable");
        turntable.Adopt(World).LocalPosition = -middle;
        Look(yaw, pitch);
    }

    public void Look(float yaw, float pitch, float zoom = 1, float pan = 0)
    {
        turntable.LocalRotation = Quaternion.Conjugate(Rotations.FromEuler(pitch, yaw, 0));
        turntable.LocalScale = new(zoom);
        turntable.LocalPosition = new(pan, 0, 0);
    }

    /// <summary>A node in the middle of a box, scaled so that an extent of its own units just fits.</summary>
    public Node Fitted(Node box, Vector2 extent)
    {
        fitted.Add((box.AddChild("fitted"), extent));
        return fitted[^1].Node;
    }

    /// <summary>Stands a figure on the floor, and returns its joints by number.</summary>
    public Node[] Figure(figure_family family, SamplePose? pose = null, float x = 0, float z = 0, float facing = 0)
    {
        var place = World.AddChild("figure");
        (place.LocalPosition, place.LocalEuler) = (new(x, 0, z), new(0, facing, 0));
        Shade(place, family is figure_family.horse ? new(5, 9) : new(4.6f));
        var root = place.Adopt(Mannequins.Build(family));
        pose?.Apply(root, family);
        return joint_numbers.Table(root);
    }

    public Node Prop(Phrase name, Vector3 position)
    {
        var kind = PropKind.All.First(kind => kind.Name == name);
        var prop = World.AddChild("prop");
        prop.LocalPosition = position;
        prop.Add(new MeshRenderer { Mesh = kind.Model!(), Material = kind.Material });
        return prop;
    }

    /// <summary>Lays a soft shadow on the floor under a node.</summary>
    public static void Shade(Node above, Vector2 size)
    {
        var shade = above.AddChild("shade");
        shade.LocalPosition = new(0, Mannequins.Floor - 0.02f, 0);
        shade.LocalEuler = new(90, 0, 0);
        shade.LocalScale = new(size, 1);
        var soft = new Material { Texture = Artwork.SoftSpot, Unlit = true, Blended = true };
        shade.Add(new MeshRenderer { Mesh = Shapes.Quad, Material = soft });
    }

    /// <summary>Outlines a joint and those below it, or a prop, as a selection is outlined.</summary>
    public static void Select(Node part, bool selected = true)
    {
        Outline(part, Theme.SelectedOutline);

        void Outline(Node node, Color color)
        {
            ref var material = ref node.Renderer!.Material;
            material.Outline = selected ? Theme.SelectedOutlineWidth : Theme.OutlineWidth;
            material.OutlineColor = selected ? color : Color.Black;
            for (int i = 0; i < node.Children.Count; i++) Outline(node.Children[i], Theme.BelowOutline);
        }
    }

    /// <summary>The middle of a part's mesh, in world space.</summary>
    public static Vector3 MiddleOf(Node part) => part.TransformPoint(part.Get<MeshRenderer>().Mesh.Bounds.Center);

    /// <summary>Puts the pointer on a point of the world, with a picture of what the hand is doing.</summary>
    public void Point(Vector3 at, Painting? doing = null)
    {
        (pointer.Active, pointer.Position) = (true, at with { Z = Node.Position.Z });
        (badge.Node.Parent!.Active, badge.Texture) = (doing is not null, doing);
    }

    /// <summary>A point of the picture, from −1 to 1 each way, in world space.</summary>
    public Vector3 At(float x, float y) => Node.TransformPoint(new(new Vector2(x, y) * Node.Box!.Size / 2, 0));

    /// <summary>The sizes of the boxes are needed before the first frame is drawn.</summary>
    protected override void Start()
    {
        Canvas.LayOutAll();
        Show();
    }

    protected override void LateUpdate()
    {
        if (Node.Find<Animator>() is { } player) clock = player.GetBool(sm_dhys.play) ? clock + Time.Delta * player.Speed : 0;
        Show();
    }

    private static void Fill(Node root, Action<Sketch> draw)
    {
        root.Add(new Box { Flow = Flow.Row, Padding = Theme.Margin });
        var sketch = root.Add(new Sketch { View = root.Area("view", new Box { Grow = 1 }), World = new Node("world") });
        draw(sketch);

        sketch.pointer = root.AddChild("pointer").Hidden();
        var disc = sketch.pointer.Area("badge", new Box { Width = Theme.Target - 6, Height = Theme.Target - 6 });
        disc.LocalPosition = new(Theme.Target - 6, -Theme.Target + 12, 0);
        disc.Add(new Image { Color = Theme.Accent, Radius = Theme.Target, Shadow = Theme.ButtonShadow });
        sketch.badge = disc.Icon(null, Theme.OnAccent);
        sketch.pointer.Icon(Artwork.Pointer, Color.White, Artwork.Pointer.Size.X);

        // The controls in a picture only look like controls.
        foreach (var node in root.Subtree(includeHidden: true))
        {
            if (node.Renderer is Image face) face.Hover = face.Pressed = null;
            node.Find<Collider>()?.Enabled = false;
        }
    }

    private void Show()
    {
        foreach (var (node, extent) in fitted)
        {
            var room = node.Parent!.Box!.Size / extent;
            node.LocalScale = new(Math.Max(1e-3f, Math.Min(room.X, room.Y)));
        }
        Motion?.Invoke(Node.Find<Animator>() is null ? Moment : clock % Seconds);
    }
}
