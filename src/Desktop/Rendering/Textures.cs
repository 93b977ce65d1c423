using Silk.NET.OpenGL;

namespace Zivuveri.Desktop;

/// <summary>
/// Uploads pictures, rasterises paintings and develops snapshots, each once for every size at which it is needed.
/// </summary>
internal sealed class Textures(GL gl, GpuCache cache, Func<Frame, PixelSize, GpuTexture> develop)
{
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
            : item.Plate.Raster.Vector / partShown;
        var size = PixelSize.Within(wanted);
        int variant = GpuCache.VariantOf(size);
        return cache.Find<GpuTexture>(texture, variant) ?? cache.Add(texture, variant, Make(texture, size));
    }

    private GpuTexture Make(Engine.Texture texture, PixelSize size) => texture switch
    {
        Snapshot snapshot => develop(snapshot.Frame, size),
        Painting painting => new(gl, size, painting.Rasterise(size.Width, size.Height)),
        _ => new(gl, size, texture.Size == size.Vector ? (Picture)texture : Shrunk((Picture)texture, size)),
    };

    private static Picture Shrunk(Picture picture, PixelSize size) =>
        Photo.Placed(picture, Matrix3x2.CreateScale(size.Vector / picture.Size), size.Vector, Color.Clear);
}
