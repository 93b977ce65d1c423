/*
 * Keeps an image as one managed byte array and lends it to Skia for drawing and encoding. Painting
 * starts from a blank array that a callback draws into, and encoding reads the array back. Both go
 * through WithBitmap, which pins the array for the length of the call, so strokes land directly in
 * Pixels.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zivuveri.Engine;

/// <summary>Pixels: four bytes each (red, green, blue, alpha), premultiplied by alpha, top row first.</summary>
public sealed class Picture(int width, int height, byte[] pixels) : Texture
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Pixels { get; } = pixels;

    public override Vector2 Size => new(Width, Height);

    private SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>The colour of one pixel, counted from the bottom left and clamped to the picture.</summary>
    public Color this[int x, int y]
    {
        get
        {
            // Rows are stored from the top, so y is flipped: at height 10, y = 0 reads row 9.
            int row = Height - 1 - Math.Clamp(y, 0, Height - 1), column = Math.Clamp(x, 0, Width - 1);
            var pixel = Pixels.AsSpan(4 * (row * Width + column), 4);
            float alpha = pixel[3];
            // Dividing by alpha undoes the premultiplication and scales to 0..1: red 64 at alpha
            // 128 gives 0.5. Zero alpha has no colour to recover.
            return alpha == 0 ? Color.Clear : new(pixel[0] / alpha, pixel[1] / alpha, pixel[2] / alpha, alpha / 255);
        }
    }

    public static Picture Blank(int width, int height) => new(width, height, new byte[4 * width * height]);

    public static Picture Paint(int width, int height, Action<SKCanvas> paint)
    {
        var picture = Blank(width, height);
        return picture.WithBitmap(bitmap =>
        {
            using var canvas = new SKCanvas(bitmap);
            paint(canvas);
            return picture;
        });
    }

    public byte[] ToPng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] ToJpeg(int quality) => Encode(SKEncodedImageFormat.Jpeg, quality);

    /// <summary>Lends the pixels, without a copy, to code that draws with Skia.</summary>
    public T WithBitmap<T>(Func<SKBitmap, T> use)
    {
        // Skia gets a raw address, so the collector must not move the array until the bitmap is
        // disposed. The callback must not keep the bitmap.
        var pin = GCHandle.Alloc(Pixels, GCHandleType.Pinned);
        try
        {
            using var bitmap = new SKBitmap();
            bitmap.InstallPixels(Info, pin.AddrOfPinnedObject());
            return use(bitmap);
        }
        finally
        {
            pin.Free();
        }
    }

    private byte[] Encode(SKEncodedImageFormat format, int quality) => WithBitmap(bitmap =>
    {
        using var data = bitmap.Encode(format, quality);
        return data.ToArray();
    });
}
