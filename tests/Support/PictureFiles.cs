using SkiaSharp;

namespace Zivuveri.Tests;

/// <summary>Picture files made for a test, in a folder of their own.</summary>
public sealed class PictureFiles : IDisposable
{
    private readonly TempFolder folder = new();

    /// <summary>Red and green above, blue and yellow below.</summary>
    public static Picture Quartered(int width, int height) => Picture.Paint(width, height, canvas =>
    {
        SKColor[] colors = [SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.Yellow];
        for (int i = 0; i < colors.Length; i++)
        {
            using var paint = new SKPaint { Color = colors[i] };
            canvas.DrawRect(i % 2 * width / 2f, i / 2 * height / 2f, width / 2f, height / 2f, paint);
        }
    });

    /// <summary>The colours near the corners, in reading order: "RGBY" for <see cref="Quartered"/>.</summary>
    public static string Corners(Picture picture) => string.Concat(
        from y in new[] { picture.Height - 3, 2 }
        from x in new[] { 2, picture.Width - 3 }
        let color = picture[x, y]
        select (color.R > 0.5f, color.G > 0.5f, color.B > 0.5f) switch
        {
            (true, false, false) => 'R',
            (false, true, false) => 'G',
            (false, false, true) => 'B',
            (true, true, false) => 'Y',
            _ => '?',
        });

    public string Write(byte[] bytes)
    {
        string path = folder.File(Path.GetRandomFileName());
        File.WriteAllBytes(path, bytes);
        return path;
    }

    /// <inheritdoc cref="TempFolder.PipeBehindLink"/>
    public string PipeBehindLink() => folder.PipeBehindLink(Path.GetRandomFileName() + ".png");

    public void Dispose() => folder.Dispose();
}
