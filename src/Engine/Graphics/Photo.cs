using SkiaSharp;

namespace Zivuveri.Engine;

/// <summary>Why a picture file could not be opened.</summary>
public enum PhotoFault { None, Unreadable, NotAPicture, Damaged, TooLarge }

/// <summary>Reads picture files from outside, which may be huge, lie on their side, or not be what they claim.</summary>
public static class Photo
{
    /// <summary>A larger photo is scaled down to this.</summary>
    public const int LongestSide = PixelSize.LongestSide;

    /// <summary>More than any camera takes.</summary>
    private const long MostClaimedPixels = 256_000_000;

    /// <summary>What may be in memory at once, for the formats that cannot shrink while they are decoded.</summary>
    private const long MostDecodedPixels = 64_000_000;

    /// <summary>The picture in a file, upright and in sRGB; or null, and what is wrong with the file.</summary>
    public static Picture? Open(string path, out PhotoFault fault)
    {
        try
        {
            fault = PhotoFault.NotAPicture;
            using var file = OutsideFile.OpenRead(OutsideFile.Resolve(path));
            return file is null ? null : Read(file, out fault);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            fault = PhotoFault.Unreadable;
            return null;
        }
    }

    /// <summary>
    /// The size of the picture in a file as it will stand, from the file's header alone, which costs far less than
    /// <see cref="Open"/>. Null if the file is not a picture; its pixels may still turn out damaged.
    /// </summary>
    public static PixelSize? SizeOf(string path)
    {
        try
        {
            using var file = OutsideFile.OpenRead(OutsideFile.Resolve(path));
            using var codec = file is null ? null : SKCodec.Create(file);
            if (codec is null) return null;
            var (width, height) = (codec.Info.Width, codec.Info.Height);
            return codec.EncodedOrigin is SKEncodedOrigin.LeftTop or SKEncodedOrigin.RightTop or SKEncodedOrigin.RightBottom
                or SKEncodedOrigin.LeftBottom ? new(height, width) : new(width, height);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    /// <inheritdoc cref="Open"/>
    public static Picture? Read(Stream stream, out PhotoFault fault, int longestSide = LongestSide)
    {
        using var codec = SKCodec.Create(stream, out var opened);
        fault = opened == SKCodecResult.Unimplemented ? PhotoFault.NotAPicture : PhotoFault.Damaged;
        if (codec is null) return null;

        var size = SizeToDecode(codec, longestSide);
        if (Area(codec.Info.Size) > MostClaimedPixels || Area(size) > MostDecodedPixels)
        {
            fault = PhotoFault.TooLarge;
            return null;
        }
        using var srgb = SKColorSpace.CreateSrgb();
        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul, srgb);
        using var decoded = new SKBitmap(format);
        if (codec.GetPixels(decoded.Info, decoded.GetPixels()) != SKCodecResult.Success) return null;
        fault = PhotoFault.None;
        return Upright(decoded, codec.EncodedOrigin, longestSide);
    }

    /// <summary>
    /// A new picture of the given size that shows another one moved, turned and scaled. The placement leads from the pixels of
    /// the one to those of the other, both counted from the middle with y upwards.
    /// </summary>
    public static Picture Placed(Picture source, Matrix3x2 placement, Vector2 size, Color ground) =>
        source.WithBitmap(bitmap => Placed(bitmap, placement, size, ground));

    private static long Area(SKSizeI size) => (long)size.Width * size.Height;

    /// <summary>JPEG shrinks by eighths as it is decoded, which saves both time and memory.</summary>
    private static SKSizeI SizeToDecode(SKCodec codec, int longestSide) =>
        codec.GetScaledDimensions(Math.Clamp(8 * longestSide / Math.Max(codec.Info.Width, codec.Info.Height), 1, 8) / 8f);

    private static Picture Upright(SKBitmap decoded, SKEncodedOrigin origin, int longestSide)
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
        var whole = new Vector2(decoded.Width, decoded.Height);
        var size = PixelSize.Within(whole, longestSide).Vector;
        var shown = clockwise % 180 == 0 ? size : new(size.Y, size.X);
        var placement = Matrix3x2.CreateScale(size / whole * new Vector2(mirrored ? -1 : 1, 1))
            * Matrix3x2.CreateRotation(float.DegreesToRadians(-clockwise));
        return Placed(decoded, placement, shown, Color.Clear);
    }

    private static Picture Placed(SKBitmap source, Matrix3x2 placement, Vector2 size, Color ground)
    {
        var flip = Matrix3x2.CreateScale(1, -1);
        var m = Matrix3x2.CreateTranslation(-source.Width / 2f, -source.Height / 2f) * flip * placement * flip
            * Matrix3x2.CreateTranslation(size / 2);
        float scale = new Vector2(m.M11, m.M12).Length();
        var sampling = scale == 1 ? SKSamplingOptions.Default : new(SKFilterMode.Linear, SKMipmapMode.Nearest);
        using var pixels = source.PeekPixels();
        using var image = SKImage.FromPixels(pixels);
        return Picture.Paint((int)size.X, (int)size.Y, canvas =>
        {
            canvas.Clear(ground.ToSkia());
            canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            canvas.DrawImage(image, 0, 0, sampling);
        });
    }
}
