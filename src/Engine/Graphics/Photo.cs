using SkiaSharp;

namespace Zivuveri.Engine;

public enum PhotoFault { None, Unreadable, NotAPicture, Damaged, TooLarge }

/// <summary>Reads picture files from outside, which may be huge, lie on their side, or not be what they claim.</summary>
public static class Photo
{
    /// <summary>A larger photo is scaled down to this, which every graphics card can hold.</summary>
    public const int LongestSide = 4096;

    /// <summary>More than any camera takes.</summary>
    private const long MostClaimedPixels = 256_000_000;

    /// <summary>What may be in memory at once, for the formats that cannot shrink while they are decoded.</summary>
    private const long MostDecodedPixels = 64_000_000;

    /// <summary>The picture in a file, upright and in sRGB; or null, and what is wrong with the file.</summary>
    public static Picture? Open(string path, out PhotoFault fault)
    {
        try
        {
            // Pipes and devices have no length, and opening one could wait for ever.
            fault = PhotoFault.NotAPicture;
            if (new FileInfo(path).Length == 0) return null;
            using var file = File.OpenRead(path);
            return Read(file, out fault);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            fault = PhotoFault.Unreadable;
            return null;
        }
    }

    /// <inheritdoc cref="Open"/>
    public static Picture? Read(Stream stream, out PhotoFault fault)
    {
        using var codec = SKCodec.Create(stream, out var opened);
        fault = opened == SKCodecResult.Unimplemented ? PhotoFault.NotAPicture : PhotoFault.Damaged;
        if (codec is null) return null;

        var size = SizeToDecode(codec);
        if (Area(codec.Info.Size) > MostClaimedPixels || Area(size) > MostDecodedPixels)
        {
            fault = PhotoFault.TooLarge;
            return null;
        }
        using var srgb = SKColorSpace.CreateSrgb();
        using var decoded = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul, srgb));
        if (codec.GetPixels(decoded.Info, decoded.GetPixels()) != SKCodecResult.Success) return null;
        fault = PhotoFault.None;
        return Upright(decoded, codec.EncodedOrigin);
    }

    private static long Area(SKSizeI size) => (long)size.Width * size.Height;

    /// <summary>JPEG shrinks by eighths as it is decoded, which saves both time and memory.</summary>
    private static SKSizeI SizeToDecode(SKCodec codec) =>
        codec.GetScaledDimensions(Math.Clamp(8 * LongestSide / Math.Max(codec.Info.Width, codec.Info.Height), 1, 8) / 8f);

    private static Picture Upright(SKBitmap decoded, SKEncodedOrigin origin)
    {
        var (clockwise, mirrored) = origin switch
        {
            SKEncodedOrigin.TopRight => (0, true),
            SKEncodedOrigin.BottomRight => (180, false),
            SKEncodedOrigin.BottomLeft => (180, true),
            SKEncodedOrigin.LeftTop => (270, true),
            SKEncodedOrigin.RightTop => (90, false),
            SKEncodedOrigin.RightBottom => (90, true),
            SKEncodedOrigin.LeftBottom => (270, false),
            _ => (0, false),
        };
        float shrink = Math.Min(1, (float)LongestSide / Math.Max(decoded.Width, decoded.Height));
        var size = Vector2.Max(Vector2.Round(new Vector2(decoded.Width, decoded.Height) * shrink), Vector2.One);
        var shown = clockwise % 180 == 0 ? size : new(size.Y, size.X);
        using var pixels = decoded.PeekPixels();
        using var image = SKImage.FromPixels(pixels);
        return Picture.Paint((int)shown.X, (int)shown.Y, canvas =>
        {
            canvas.Translate(shown.X / 2, shown.Y / 2);
            canvas.RotateDegrees(clockwise);
            canvas.Scale(mirrored ? -1 : 1, 1);
            var sampling = shrink < 1 ? new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest) : SKSamplingOptions.Default;
            canvas.DrawImage(image, SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y), sampling);
        });
    }
}
