using static Zivuveri.Content.SceneryMeshes;
using static Zivuveri.Content.Theme;

namespace Zivuveri.Content;

/// <summary>
/// Places for the figures to stand in, made to show perspective and otherwise keep quiet. Their colours are flat, which costs
/// little and lets a floor melt exactly into the air behind it. Each begins with its floor, as child 0.
/// </summary>
public static class Scenery
{
    /// <summary>Squares two heads wide, with the two lines that cross under the figures drawn firmer.</summary>
    public static void Grid(Node root)
    {
        const float Reach = 44;
        Surface(root, "floor", Ground((Reach, 1), (30, 0.75f), (14, 0.15f), (0, 0)), Paper, Theme.Stage);
        Lines(root, Ruling(Offsets(2, Reach).Where(offset => offset != 0), Reach, width: 0.03f), strength: 0.3f);
        Lines(root, Ruling([0], Reach, width: 0.04f), strength: 0.55f);
    }

    /// <summary>A plain that runs out to the horizon, ruled in squares as wide as the man is tall.</summary>
    public static void Horizon(Node root)
    {
        const float Distance = 800, Ruled = 120;
        Surface(root, "floor", Ground((Distance, 1), (120, 0.8f), (30, 0.3f), (0, 0)), Meadow, FarMeadow);
        Lines(root, Ruling(Offsets(8, Ruled).Select(offset => offset + 4), Ruled, width: 0.035f, pieces: 10), strength: 0.26f);
        var misty = Color.Lerp(Hill, Haze, 0.4f);
        Surface(root, "near hills", Hills(Distance - 10, height: 30, phase: 0.6f), Hill, misty, shadows: false);
        Surface(root, "far hills", Hills(Distance + 30, height: 62, phase: 2.4f), misty, Haze, shadows: false);
        AddSky(root);
    }

    /// <summary>
    /// A room turned so that the home view looks into a corner. The walls between the camera and the figures vanish.
    /// </summary>
    public static void Room(Node root)
    {
        const float Half = 19.5f, Height = 26;
        root.LocalEuler = new(0, 45, 0);
        Surface(root, "floor", Patch(new(-Half, 0, -Half), new(2 * Half, 0, 0), new(0, 0, 2 * Half)), Boards);
        var joints = Offsets(1.5f, Half).Select(x => Ridge([new(x, 0, -Half), new(x, 0, 0), new(x, 0, Half)], width: 0.025f));
        Lines(root, Mesh.Combine([.. joints]), strength: 0.2f);
        for (int side = 0; side < 4; side++)
        {
            var wall = root.AddChild("wall");
            wall.LocalEuler = new(0, 90 * side, 0);
            var plaster = side % 2 == 0 ? LitWall : DimWall;
            var trim = Color.Lerp(plaster, Color.White, 0.7f);
            var face = Panel(-Half, 0, 2 * Half, Height, depth: 0).Accented(point => point.Y / Height);
            Surface(wall, "plaster", face, plaster, Theme.Stage);
            Surface(wall, "skirting", Panel(-Half, 0, 2 * Half, 0.6f, depth: 1), trim);
            Surface(wall, "rail", Panel(-Half, 11.5f, 2 * Half, 0.2f, depth: 1), trim);
            if (side % 2 == 0) Window(wall, trim);
            else Door(wall, plaster, trim);
        }

        static void Window(Node wall, Color trim)
        {
            Surface(wall, "window", Panel(-8, 3.6f, 9.4f, 6.6f, depth: 1), trim);
            var panes = Enumerable.Range(0, 6).Select(i => Panel(i % 3 * 3 - 7.7f, i / 3 * 3.1f + 3.9f, 2.8f, 2.9f, depth: 2));
            Surface(wall, "panes", Mesh.Combine([.. panes]).Accented(point => 1.1f - point.Y / 16), Zenith, Haze);
        }

        static void Door(Node wall, Color plaster, Color trim)
        {
            Surface(wall, "door frame", Panel(-7.4f, 0, 4.8f, 9.6f, depth: 2), trim);
            Surface(wall, "door", Panel(-7, 0, 4, 9.2f, depth: 3), Color.Lerp(plaster, Pencil, 0.12f));
            var panels = Mesh.Combine(Panel(-6.4f, 0.8f, 2.8f, 3, depth: 4), Panel(-6.4f, 4.6f, 2.8f, 4, depth: 4));
            Surface(wall, "door panels", panels, Color.Lerp(plaster, Pencil, 0.06f));
        }

        // A rectangle on the wall, some layers in front of the plaster.
        static Mesh Panel(float x, float y, float width, float height, int depth) =>
            Patch(new(x, y, Half - 0.02f * depth), Vector3.UnitX * width, Vector3.UnitY * height);
    }

    /// <summary>The tiled floor of the perspective textbooks.</summary>
    public static void Chequer(Node root)
    {
        const float Side = 3, Reach = 42;
        Surface(root, "floor", Tiles(Side, Reach, odd: false), Paper, Theme.Stage);
        Surface(root, "dark tiles", Tiles(Side, Reach, odd: true), DarkTile, Theme.Stage);
        Lines(root, Ruling(Offsets(Side, Reach / 2), Reach / 2, width: 0.025f, pieces: 4), strength: 0.16f);
    }

    private static IEnumerable<float> Offsets(float spacing, float reach)
    {
        int last = (int)MathF.Ceiling(reach / spacing) - 1;
        return Enumerable.Range(-last, 2 * last + 1).Select(line => line * spacing);
    }

    private static void Surface(Node parent, string name, Mesh mesh, Color color, Color? accent = null, bool shadows = true) =>
        Place(parent, name, mesh, new() { Color = color, Accent = accent, Unlit = true, ReceivesShadow = shadows });

    /// <summary>Lines are see-through, so shadows show under them, and stay in view from below the floor.</summary>
    private static void Lines(Node parent, Mesh mesh, float strength) =>
        Place(parent, "lines", mesh, new()
        {
            Color = Pencil.Faded(strength),
            Accent = Pencil.Faded(0),
            Unlit = true,
            TwoSided = true,
        });

    private static void Place(Node parent, string name, Mesh mesh, Material material)
    {
        var node = parent.AddChild(name);
        node.LocalPosition = new(0, Mannequins.Floor, 0);
        node.Add(new MeshRenderer { Mesh = mesh, Material = material });
    }

    /// <summary>The sky has a camera of its own, so that it is infinitely far away wherever the main camera goes.</summary>
    private static void AddSky(Node root)
    {
        var sky = root.AddChild("sky");
        (sky.Layer, sky.LocalEuler) = (layers.sky, new(0, 0, 180));
        sky.Add(new MeshRenderer { Mesh = Sky(), Material = new() { Color = Zenith, Accent = Haze, Unlit = true } });
        var camera = sky.AddChild("sky_box_camera");
        camera.Add(new Camera { Depth = Backgrounds.Depth, Sees = LayerMask.Of(layers.sky), Background = Haze });
        camera.Add(new sky_box_camera());
    }
}
