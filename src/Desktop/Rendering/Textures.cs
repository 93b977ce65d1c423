using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zivuveri.Desktop;

/// <summary>
/// Uploads pictures, rasterises paintings and develops snapshots, each once for every size at which it is needed.
/// </summary>
internal sealed class Textures(GL gl, GpuCache cache, Func<Frame, PixelSize, GpuTexture> develop)
{
    private const int Largest = 4096;

    public void Prepare(ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly var item in items)
        {
            if (item.Material.Texture is Snapshot) For(item);
        }
    }

    /// <summary>Binds an item's texture, and returns the scale and offset of its coordinates.</summary>
    public Vector4 Bind(in DrawItem item)
    {
        Vector2 scale = item.Material.TextureScale, offset = item.Material.TextureOffset;
        bool tiled = Vector2.LessThanAny(Vector2.Min(offset, offset + scale), new(-1e-4f))
            || Vector2.GreaterThanAny(Vector2.Max(offset, offset + scale), new(1 + 1e-4f));
        var texture = For(item);

        // Each step up in filtering is dear on a software driver, and a flat picture is at one scale all over.
        var shrinking = !item.Plate.InPixels ? GLEnum.LinearMipmapLinear
            : Vector2.GreaterThanAny(texture.Size.Vector * scale, 1.5f * item.Plate.Size) ? GLEnum.LinearMipmapNearest
            : GLEnum.Linear;
        return texture.Bind(scale, offset, shrinking, repeat: tiled || item.Mesh is not null);
    }

    private GpuTexture For(in DrawItem item)
    {
        var texture = item.Material.Texture!;
        var partShown = Vector2.Max(Vector2.Abs(item.Material.TextureScale), new(0.01f));
        var wanted = item.Mesh is not null || texture is Picture
            ? texture.Size
            : new Vector2(item.Plate.Raster.Width, item.Plate.Raster.Height) / partShown;
        var size = PixelSize.Of(wanted * Math.Min(1, Largest / Math.Max(wanted.X, wanted.Y)));
        int variant = size.Width << 16 | size.Height;
        return cache.Find<GpuTexture>(texture, variant) ?? cache.Add(texture, variant, Make(texture, size));
    }

    private GpuTexture Make(Engine.Texture texture, PixelSize size) => texture switch
    {
        Snapshot snapshot => develop(snapshot.Frame, size),
        Painting painting => new(gl, size, painting.Rasterise(size.Width, size.Height)),
        _ => new(gl, size, texture.Size == size.Vector ? (Picture)texture : Shrunk((Picture)texture, size)),
    };

    private static Picture Shrunk(Picture picture, PixelSize size) => picture.WithBitmap(bitmap =>
    {
        using var image = SKImage.FromPixels(bitmap.PeekPixels());
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return Picture.Paint(size.Width, size.Height,
            canvas => canvas.DrawImage(image, SKRect.Create(size.Width, size.Height), smooth));
    });
}
