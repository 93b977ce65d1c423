namespace Zivuveri.Content;

/// <summary>One entry of the catalogue.</summary>
/// <param name="Model">Makes its mesh; the text prop has none.</param>
/// <param name="Place">Where a new one stands: beside the man, and clear of the places of the other kinds.</param>
public sealed record PropKind(Phrase Name, Func<Mesh>? Model, Color Color, Vector3 Place)
{
    private static readonly Color Plaster = Color.Hex(0xAEB9C4), Wood = Color.Hex(0xA98A66), Steel = Color.Hex(0xBFC6CC),
        Stone = Color.Hex(0xB9B2A6), Leather = Color.Hex(0x54392A);

    /// <summary>By template number. Stored scenes refer to these numbers, so a new kind goes at the end.</summary>
    public static IReadOnlyList<PropKind> All { get; } =
    [
        new(Texts.Cube, PropModels.Cube, Plaster, new(3.6f, 0.5f, 0)),
        new(Texts.Sphere, PropModels.Sphere, Plaster, new(3.6f, 2.9f, 0)),
        new(Texts.Cylinder, PropModels.Cylinder, Plaster, new(6, 0.5f, 0)),
        new(Texts.Cone, PropModels.Cone, Plaster, new(6, 2.9f, 0)),
        new(Texts.Capsule, PropModels.Capsule, Plaster, new(4.8f, 1.7f, -2)),
        new(Texts.Ring, PropModels.Ring, Plaster, new(7.2f, 1.7f, -2)),
        new(Texts.Floor, () => PropModels.Slab(14, 10, 0.2f), Color.White, new(0, Mannequins.Floor - 0.01f, 0))
        {
            Surface = new(() => PropTextures.Floor, prop => new sz_tex_by_p_scale { p_obj = prop }),
        },
        new(Texts.BrickWall, PropModels.Wall, Color.White, new(0, Mannequins.Floor + 5, 4.5f))
        {
            StandsUp = true,
            Surface = new(() => PropTextures.Bricks, prop => new sz_tex_by_p_scale_always { p_obj = prop, Upright = true }),
        },
        new(Texts.Hemisphere, PropModels.Hemisphere, Plaster, new(8.4f, 2.7f, 0)),
        new(rms_create_last_sure.placeholder, null, Color.White, new(4.6f, 3.5f, -1.2f)),
        new(Texts.Pyramid, PropModels.Pyramid, Plaster, new(8.4f, 0.5f, 0)),
        new(Texts.Wedge, PropModels.Wedge, Plaster, new(6.8f, Mannequins.Floor + 0.8f, -2.4f)),
        new(Texts.Board, PropModels.Board, Plaster, new(7.2f, 1.5f, -1.5f)),
        new(Texts.Staff, PropModels.Staff, Wood, new(2.4f, -0.25f, 0.4f)) { IsSlender = true },
        new(Texts.Sword, PropModels.Sword, Steel, new(2.7f, -0.6f, -1.6f)) { IsSlender = true },
        new(Texts.Chair, PropModels.Chair, Wood, new(4.4f, Mannequins.Floor + 2, -2.4f)),
        new(Texts.Table, PropModels.Table, Wood, new(5.2f, Mannequins.Floor + 3.3f, 1.2f)),
        new(Texts.Steps, PropModels.Steps, Stone, new(9.8f, Mannequins.Floor + 1.6f, -0.6f)),
        new(Texts.Grid, () => PropModels.Slab(12, 12, 0.01f), Color.White, new(0, Mannequins.Floor + 0.01f, 0))
        {
            Surface = new(() => PropTextures.Grid, prop => new sz_tex_by_p_scale_18(12, 12) { p_obj = prop }, SeeThrough: true),
        },
    ];

    /// <summary>Its surface is upright.</summary>
    public bool StandsUp { get; init; }

    /// <summary>It fills a picture only if it is tilted.</summary>
    public bool IsSlender { get; init; }

    public TiledSurface? Surface { get; init; }

    /// <summary>It is spread out under the figures' feet.</summary>
    public bool LiesFlat => Surface is not null && !StandsUp;

    public Material Material => new()
    {
        Color = Color,
        Accent = Leather,
        Outline = Theme.OutlineWidth,
        Texture = Surface?.Pattern(),
        Blended = Surface is { SeeThrough: true },
        CastsShadow = Surface is null,
        ReceivesShadow = true,
    };

    /// <summary>A pattern, and what keeps it tiled as the prop is scaled.</summary>
    public sealed record TiledSurface(Func<Texture> Pattern, Func<Node, sz_tex_by_p_scale> Tiling, bool SeeThrough = false);
}
