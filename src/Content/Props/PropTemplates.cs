namespace Zivuveri.Content;

/// <summary>The props as they come onto the stage, their pictures for the catalogue, and the line of a link.</summary>
public static class PropTemplates
{
    /// <summary>
    /// A long press adds 3 to a body's local scale. With this scale on a model as much smaller, it swells by 15%.
    /// </summary>
    private const float BodyScale = 20;

    /// <summary>A text is set at this size and then shrunk to letters a head high.</summary>
    private const float LetterSize = 64;

    private static readonly Material Plain = new() { Outline = Theme.OutlineWidth };
    private static readonly Material Selected = new()
    {
        Outline = Theme.SelectedOutlineWidth,
        OutlineColor = Theme.SelectedOutline,
    };
    private static readonly Dictionary<PropKind, Mesh> Meshes = [];

    /// <summary>By number.</summary>
    public static IReadOnlyList<Template> All { get; } =
        [.. PropKind.All.Select((kind, number) => new Template(number_text.Of(number), root => Build(root, kind)))];

    public static void Register(Assets assets)
    {
        foreach (var (number, kind) in PropKind.All.Index())
        {
            assets.AddTemplate(create_obj.ck_path + number, root => Card(root, kind, size: 72, TextStyle.Caption));
            assets.AddTemplate(set_yu_lan_rms.ck_path + number, root => Card(root, kind, size: 190, TextStyle.Control));
        }
        assets.AddTemplate(lian_line.path, root =>
        {
            root.Layer = layers.guides;
            root.Add(new lian_line
            {
                line = Ribbon(root, opacity: 1),
                line_tm = Ribbon(root.AddChild("line_tm"), opacity: 0.45f),
            });
        });
    }

    private static void Build(Node root, PropKind kind)
    {
        (root.Tag, root.LocalPosition) = (tags.rms_root, kind.Place);
        var mesh = MeshOf(kind);
        var prop = root.Add(new rms_obj_set
        {
            up_m = Plain,
            xuan_m = Selected,
            mr_color = kind.Color,
            down_color = Theme.PressedProp,
            move_color = Theme.MovingProp,
            AimAbove = AimAbove(kind, mesh),
        });
        var body = root.AddChild("body");
        (body.Tag, body.LocalScale) = (tags.rms_obj, new(BodyScale));
        body.Add(new MeshRenderer { Mesh = mesh, Material = kind.Material, Enabled = kind.Model is not null });
        if (kind.Surface is { } surface) body.Add(surface.Tiling(root));
        if (kind.Model is not null)
        {
            body.Add(new MeshCollider { Mesh = mesh });
            return;
        }

        var letters = body.AddChild("txt");
        letters.LocalScale = new(1 / (BodyScale * LetterSize));
        letters.Add(new TextOutline { Distance = new(LetterSize / 28) });
        body.Add(new BoxCollider());
        body.Add(new rms_get_txt { p_js = prop, txt = letters.Add(new Text { FontSize = LetterSize, Bold = true }) });
    }

    /// <summary>
    /// Where a new prop is looked at, above its origin: what stands low is seen from the figures' height, and what rises from
    /// its origin, as a sword does, from its middle.
    /// </summary>
    private static float AimAbove(PropKind kind, Mesh mesh) =>
        kind.Place.Y < -1 ? -kind.Place.Y : kind.Model is null ? 0 : Math.Max(mesh.Bounds.Center.Y * BodyScale, 0);

    private static Mesh MeshOf(PropKind kind) => Meshes.GetValueOrDefault(kind)
        ?? (Meshes[kind] = kind.Model?.Invoke().Transformed(Matrix4x4.CreateScale(1 / BodyScale)) ?? Mesh.Empty);

    /// <summary>A prop's picture over its name.</summary>
    private static void Card(Node root, PropKind kind, float size, TextStyle caption)
    {
        root.Add(new Box { Flow = Flow.Column, Gap = size / 36, Pack = Align.Center, Padding = Theme.SmallGap });
        if (kind.Model is null) Lettering(root.Area("icon", new Box { Width = size, Height = size }), size);
        else root.Icon(Portrait(kind, size), Color.White, size);
        root.Label(kind.Name, caption);
    }

    /// <summary>The text prop has no model to take a picture of, so it shows its word.</summary>
    private static void Lettering(Node icon, float size)
    {
        const float WordWidth = 160;
        var word = icon.AddChild("txt");
        word.LocalScale = new(size / WordWidth);
        word.Add(new rms_ck_set_txt_by_lan { txt = word.Add(new Text { Color = Theme.SoftInk, Bold = true }) });
    }

    private static Snapshot Portrait(PropKind kind, float size)
    {
        var model = new Node("model") { LocalEuler = kind.IsSlender ? new(0, -20, -42) : Vector3.Zero };
        // Far fewer tiles than on the stage, or they would blur into a flat colour.
        var material = kind.Material with { TextureScale = kind.Surface is { SeeThrough: true } ? new(5) : new(2, 1.5f) };
        var mesh = model.Add(new MeshRenderer { Mesh = MeshOf(kind), Material = material }).Mesh;
        // The small solids get more air, which makes them look no heavier than the furniture.
        bool small = mesh.Bounds.Size.Length() * BodyScale < 4;
        var viewpoint = Rotations.FromEuler(kind.LiesFlat ? 38 : 22, -30, 0);
        return Snapshot.OfModel(model, viewpoint, new(size), margin: small ? 0.11f : 0.03f);
    }

    private static LineRenderer Ribbon(Node node, float opacity) => node.Add(new LineRenderer
    {
        Material = new()
        {
            Color = Theme.LinkStart.Faded(opacity),
            Accent = Theme.LinkEnd.Faded(opacity),
            Texture = PropTextures.Chevrons,
            Unlit = true,
            TwoSided = true,
            Blended = true,
            OnTop = opacity < 1,
        },
    });
}
