namespace Zivuveri.Content;

/// <summary>One entry of the chooser, with what builds it on the stage.</summary>
/// <param name="Note">What the chooser says about a background that has no options.</param>
public sealed record Background(Phrase Name, Texture? Thumbnail, Action<Node>? Build, Phrase? Note = null)
{
    /// <summary>It lays a floor of its own, which takes the cast shadows, in place of the bare stage's.</summary>
    public bool HasFloor { get; init; }
}

/// <summary>The backgrounds, in the order of their numbers.</summary>
public static class Backgrounds
{
    /// <summary>Of the cameras that backgrounds bring along: after the window is cleared, before the stage is drawn.</summary>
    public const int Depth = -5;

    public static readonly Background[] All =
    [
        new(Texts.NoBackground, BackgroundArt.None, null, Texts.NoBackgroundNote),
        new(Texts.PlainColour, null, Plain),
        new(Texts.FirstPicture, BackgroundArt.Placeholder, root => StoredPicture(root, bg_date.bg_xiangce)),
        new(Texts.SecondPicture, BackgroundArt.Placeholder, root => StoredPicture(root, bg_date.bg_xiangji)),
        new(Texts.Grid, BackgroundArt.Grid, Scenery.Grid, Texts.GridFloorNote) { HasFloor = true },
        new(Texts.Horizon, BackgroundArt.Horizon, Scenery.Horizon, Texts.HorizonNote) { HasFloor = true },
        new(Texts.Room, BackgroundArt.Room, Scenery.Room, Texts.RoomNote) { HasFloor = true },
        new(Texts.TiledFloor, BackgroundArt.Chequer, Scenery.Chequer, Texts.TiledFloorNote) { HasFloor = true },
    ];

    public static void Register(Assets assets)
    {
        foreach (var (index, background) in All.Index().Skip(1))
        {
            assets.AddTemplate(bg_date.Path(index), root =>
            {
                root.Layer = layers.scenery;
                background.Build!(root);
                root.Add(new bg_set { mr_color = root.Children[0].Renderer!.Color, bg_jian_bian = root.At("gradient") });
            });
        }
    }

    private static void Plain(Node root)
    {
        FillWindow(root).Color = Theme.PlainBackground;
        root.Area("gradient").Add(new Image { Texture = BackgroundArt.Gradient });
    }

    private static void StoredPicture(Node root, string slot)
    {
        var image = FillWindow(root);
        (image.Texture, image.Fit) = (BackgroundArt.Placeholder, Fit.Cover);
        root.Add(new bg_2_3_set { tu_name = slot, tu = image });
    }

    private static Image FillWindow(Node root) =>
        Canvas.On(root, layers.sky, Depth, Stage.NewScaler()).Node.Area("surface").Add(new Image());
}
