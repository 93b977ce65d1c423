using Silk.NET.OpenGL;

namespace Zivuveri.Desktop;

/// <summary>A texture in the graphics driver, with the way in which it was last sampled.</summary>
internal sealed unsafe class GpuTexture : IGpuResource
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly GL gl;
    private readonly bool topRowFirst;
    private GLEnum filter = GLEnum.Linear;
    private bool hasMipmaps, repeats;

    /// <summary>A texture to be drawn into, or one filled from a picture of that size.</summary>
    public GpuTexture(GL gl, PixelSize size, Picture? picture = null, InternalFormat format = InternalFormat.Rgba8)
    {
        this.gl = gl;
        Size = size;
        Handle = gl.GenTexture();
        topRowFirst = picture is not null;
        gl.BindTexture(Flat, Handle);
        var layout = format == InternalFormat.DepthComponent32f ? PixelFormat.DepthComponent : PixelFormat.Rgba;
        fixed (byte* pixels = picture?.Pixels)
            gl.TexImage2D(Flat, 0, format, (uint)size.Width, (uint)size.Height, 0, layout, PixelType.UnsignedByte, pixels);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        SetWrap(GLEnum.ClampToEdge);
    }

    public uint Handle { get; }
    public PixelSize Size { get; }
    public long Bytes => 4L * Size.Width * Size.Height;

    /// <summary>
    /// Binds it for sampling. Returns the scale (xy) and offset (zw) that lead from a surface's coordinates into it.
    /// </summary>
    public Vector4 Bind(Vector2 scale, Vector2 offset, GLEnum shrinking, bool repeat)
    {
        gl.BindTexture(Flat, Handle);
        if (shrinking != GLEnum.Linear && !hasMipmaps)
        {
            hasMipmaps = true;
            gl.GenerateMipmap(Flat);
        }
        if (shrinking != filter) Set(TextureParameterName.TextureMinFilter, shrinking);
        if (repeat != repeats) SetWrap(repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        (filter, repeats) = (shrinking, repeat);
        return topRowFirst ? new(scale.X, -scale.Y, offset.X, 1 - offset.Y) : new(scale, offset.X, offset.Y);
    }

    /// <summary>Sets a parameter, while the texture is bound.</summary>
    public void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(Flat, name, (int)value);

    public void Dispose() => gl.DeleteTexture(Handle);

    private void SetWrap(GLEnum mode)
    {
        Set(TextureParameterName.TextureWrapS, mode);
        Set(TextureParameterName.TextureWrapT, mode);
    }
}
