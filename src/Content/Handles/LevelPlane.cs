using SkiaSharp;

namespace Zivuveri.Content;

/// <summary>The look of the level plane: a see-through grid, a head to a square, that fades towards its rim.</summary>
public static class LevelPlane
{
    private const int Squares = 8, PixelsPerSquare = 64;

    private static readonly Painting Grid = new(new(Squares * PixelsPerSquare), canvas =>
    {
        const float Half = Squares * PixelsPerSquare / 2f;
        SKColor[] colors = [SKColors.White, SKColors.White.WithAlpha(0)];
        using var fade = SKShader.CreateRadialGradient(new(Half, Half), Half, colors, [0.55f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint
        {
            Shader = fade,
            IsAntialias = true,
            StrokeWidth = 2,
            Color = SKColors.White.WithAlpha(40),
        };
        canvas.DrawPaint(paint);
        paint.Color = SKColors.White.WithAlpha(190);
        for (int i = 1; i < Squares; i++)
        {
            canvas.DrawLine(i * PixelsPerSquare, 0, i * PixelsPerSquare, 2 * Half, paint);
            canvas.DrawLine(0, i * PixelsPerSquare, 2 * Half, i * PixelsPerSquare, paint);
        }
    });

    public static void Build(Stage stage, Node turningTool)
    {
        var root = stage.Root.AddChild("shui_ping_ck");
        root.Layer = layers.guides;
        var plane = Sheet(root.AddChild("plane")).Hidden();

        // A hair above its true height, so that it does not flicker against a floor at the same level.
        (plane.LocalPosition, plane.LocalEuler) = (new(0, 0.01f, 0), new(90, 0, 0));
        root.Add(new shui_ping_ck { Plane = plane, rotate_all_obj = turningTool });
    }

    /// <summary>Makes a node show the grid across its own x and y.</summary>
    public static Node Sheet(Node plane)
    {
        plane.LocalScale = new(Squares);
        plane.Add(new MeshRenderer
        {
            Mesh = Shapes.Quad,
            Material = new() { Color = Theme.Accent, Texture = Grid, Unlit = true, Blended = true, TwoSided = true },
        });
        return plane;
    }
}
