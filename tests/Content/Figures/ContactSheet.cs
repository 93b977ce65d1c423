using SkiaSharp;

namespace Zivuveri.Tests;

/// <summary>Portraits of figures, taken with the real renderer and laid out side by side for a person to study.</summary>
public sealed class ContactSheet : IDisposable
{
    public static readonly Color Paper = Theme.Stage;

    private readonly App app;
    private readonly Vector2 cell;
    private readonly List<Picture> portraits = [];
    private Camera? last;

    public ContactSheet(int cellWidth, int cellHeight)
    {
        cell = new(cellWidth, cellHeight);
        var assets = new Assets();
        assets.AddScene("sheet", _ => { });
        app = new App(assets, new Fakes().Services(RealRenderer.Instance), new Display(cell));
        app.Load("sheet");
    }

    /// <summary>
    /// Adds a view from some degrees towards the figure's left and above it, of all of it or of some joints. The light falls
    /// over the viewer's shoulder unless it is given, as the way it shines in the figure's space.
    /// </summary>
    public Picture Add(Node figure, float around, float above = 0, IEnumerable<int>? closeOn = null, Vector3? light = null)
    {
        var set = app.Scene.Root.AddChild("set");
        set.Adopt(figure);
        var viewpoint = Rotations.FromEuler(above, -around, 0);
        var seen = figure.Subtree().Where(joint => closeOn?.Contains(joint.Number()) ?? true)
            .SelectMany(joint => joint.Vertices())
            .Aggregate(Bounds.Empty, (bounds, point) => bounds.With(Quaternion.Conjugate(viewpoint).Turn(point)));

        Node lamp = set.AddChild("lamp"), eye = set.AddChild("eye");
        lamp.Rotation = Rotations.Look(light ?? viewpoint.Turn(Light.OverTheShoulder), Vector3.UnitY);
        (eye.LocalRotation, eye.LocalPosition) = (viewpoint, viewpoint.Turn(seen.Center - 20 * Vector3.UnitZ));
        var camera = eye.Add(new Camera
        {
            OrthoSize = 0.53f * Math.Max(seen.Size.Y, seen.Size.X * cell.Y / cell.X),
            Far = 40,
            Background = Paper,
            Light = lamp.Add(new Light { CastsShadows = true }),
        });
        portraits.Add(Snapshot.Of(cell, camera).Read());
        last = camera;
        set.Active = false;
        return portraits[^1];
    }

    /// <summary>Where a point of the world shows in the last view, in pixels from the bottom left.</summary>
    public Vector2 Seen(Vector3 point) => last!.ToScreen(point);

    public byte[] ToPng(int columns)
    {
        int width = (int)cell.X, height = (int)cell.Y, rows = (portraits.Count + columns - 1) / columns;
        return Picture.Paint(columns * width, rows * height, canvas =>
        {
            canvas.Clear(SKColors.White);
            foreach (var (i, portrait) in portraits.Index())
            {
                using var image = portrait.WithBitmap(SKImage.FromBitmap);
                canvas.DrawImage(image, i % columns * width, i / columns * height, SKSamplingOptions.Default);
            }
        }).ToPng();
    }

    public void Dispose() => app.Dispose();
}
