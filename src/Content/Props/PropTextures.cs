using SkiaSharp;

namespace Zivuveri.Content;

/// <summary>The pictures that props and links wear. Each pattern joins up with itself where it repeats.</summary>
internal static class PropTextures
{
    private const int Size = 256;

    /// <summary>Two by two stone tiles, light and dark.</summary>
    public static Picture Floor => field ??= Masonry(
        new SKColor(0x78, 0x73, 0x6C), across: 2, courses: 2, stagger: 0, joint: 3,
        (column, course) => (column + course) % 2 == 0 ? new SKColor(0xC6, 0xC1, 0xB8) : new SKColor(0x9C, 0x97, 0x8F));

    /// <summary>Six courses of bricks in running bond.</summary>
    public static Picture Bricks => field ??= Masonry(
        new SKColor(0xD9, 0xD0, 0xC3), across: 2, courses: 6, stagger: 0.5f, joint: 6,
        (column, course) => SKColor.FromHsl(12 + (column * 3 + course * 5) % 7, 30, 49 + (column * 4 + course * 3) % 5));

    /// <summary>One square of a see-through grid.</summary>
    public static Picture Grid => field ??= Picture.Paint(Size, Size, canvas =>
    {
        var ink = new SKColor(0x4F, 0x62, 0x78);
        using var line = new SKPaint { Color = ink, IsStroke = true, StrokeWidth = 10 };
        canvas.Clear(ink.WithAlpha(14));
        canvas.DrawRect(0, 0, Size, Size, line);
    });

    /// <summary>
    /// One unit of a link's line: arrowheads that point at the target, white so that the line's colours tint them.
    /// </summary>
    public static Picture Chevrons => field ??= Picture.Paint(Size, Size, canvas =>
    {
        const float Pitch = Size / 4f, Half = Size / 15f, Middle = Size / 2f;
        using var stroke = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            StrokeWidth = 13,
            StrokeCap = SKStrokeCap.Round,
        };
        for (float tip = (Pitch + Half) / 2; tip < Size; tip += Pitch)
        {
            canvas.DrawLine(tip - Half, Middle - Half, tip, Middle, stroke);
            canvas.DrawLine(tip - Half, Middle + Half, tip, Middle, stroke);
        }
    });

    private static Picture Masonry(
        SKColor mortar, int across, int courses, float stagger, float joint, Func<int, int, SKColor> colorOf) =>
        Picture.Paint(Size, Size, canvas =>
        {
            float width = (float)Size / across, height = (float)Size / courses;
            using var paint = new SKPaint { IsAntialias = true };
            canvas.Clear(mortar);
            for (int course = 0; course < courses; course++)
            {
                // The stone that a staggered course pushes over the right edge comes in again on the left.
                for (int column = -1; column < across; column++)
                {
                    var stone = SKRect.Create((column + course % 2 * stagger) * width, course * height, width, height);
                    stone.Inflate(-joint / 2, -joint / 2);
                    paint.Color = colorOf((column + across) % across, course);
                    canvas.DrawRoundRect(stone, 3, 3, paint);
                }
            }
        });
}
