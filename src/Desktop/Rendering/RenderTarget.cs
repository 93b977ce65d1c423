/*
 * Wraps a framebuffer with its size and the scale from frame units to pixels. The factories make a
 * framebuffer and leave it bound, with its attachments in place. Bind then selects a target and
 * sets the scale that SetViewport, SetClip and Clear use for their rectangles. Viewport, clip and
 * depth mask are state of the whole context, not of one target, so they carry over to whatever is
 * bound next.
 */
using Silk.NET.OpenGL;

namespace Zivuveri.Desktop;

/// <summary>Pixels to draw into: the window, a texture, or a multisampled buffer with depth and stencil.</summary>
internal sealed class RenderTarget(GL gl, PixelSize size, uint framebuffer) : IDisposable
{
    private const int Samples = 4;

    /// <summary>
    /// Renderbuffers made by Attach, which this target owns and deletes.
    /// </summary>
    private readonly List<uint> buffers = [];
    private readonly uint handle = framebuffer;
    private Vector2 scale = Vector2.One;

    public PixelSize Size => size;

    public static RenderTarget Window(GL gl, PixelSize size) => new(gl, size, 0);

    /// <summary>
    /// The samples must be merged with ResolveInto before the picture can be read, as OpenGL
    /// refuses to read pixels from a multisampled framebuffer.
    /// </summary>
    public static RenderTarget Multisampled(GL gl, PixelSize size)
    {
        var target = Create(gl, size);
        target.Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        target.Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8);
        return target;
    }

    /// <summary>
    /// The texture stays the caller's: Dispose deletes the framebuffer but not what was attached
    /// here.
    /// </summary>
    public static RenderTarget Onto(
        GL gl, GpuTexture texture, FramebufferAttachment role = FramebufferAttachment.ColorAttachment0)
    {
        var target = Create(gl, texture.Size);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, role, TextureTarget.Texture2D, texture.Handle, 0);
        return target;
    }

    /// <summary>
    /// Draws here from now on. Rectangles are then given in the pixels of a frame that is stretched over the target.
    /// </summary>
    public void Bind(Vector2 frameSize)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        // A frame of 400 by 300 over a target of 800 by 600 gives a scale of 2, so a rectangle at
        // x = 10 starts at pixel 20.
        scale = size.Vector / frameSize;
    }

    public void SetViewport(Rect area)
    {
        var pixels = ToPixels(area);
        gl.Viewport((int)pixels.X, (int)pixels.Y, (uint)pixels.Width, (uint)pixels.Height);
    }

    public void SetClip(Rect? area)
    {
        // Without an area, or with one that covers the whole target, the scissor test is turned
        // off rather than set.
        if (area is null || ToPixels(area.Value) is var pixels && pixels == Rect.Unit.Scaled(size.Vector))
        {
            gl.Disable(EnableCap.ScissorTest);
            return;
        }
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)pixels.X, (int)pixels.Y, (uint)pixels.Width, (uint)pixels.Height);
    }

    /// <summary>
    /// The area is measured with the scale of this target's last Bind, and stays set as the clip
    /// afterwards.
    /// </summary>
    public void Clear(Color color, Rect? area = null)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        SetClip(area);
        // Colours are stored premultiplied, to match the pipeline's blending: red 1 at alpha 0.5
        // is cleared to 0.5.
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>
    /// Clears whichever framebuffer is bound, so Bind must come first. The depth mask is turned on
    /// because glClear leaves depth alone while it is off.
    /// </summary>
    public void ClearDepth()
    {
        SetClip(null);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Copies the colour, or what else is asked for, into a target of the same size.</summary>
    public void ResolveInto(RenderTarget other, ClearBufferMask what = ClearBufferMask.ColorBufferBit)
    {
        // A blit obeys the scissor test too, so a leftover clip would cut the copy short.
        // Afterwards reading and drawing are bound to different framebuffers, so Bind is needed
        // before drawing goes on.
        SetClip(null);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.handle);
        var (width, height) = size;
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, what, BlitFramebufferFilter.Nearest);
    }

    public Picture Read()
    {
        var (width, height) = size;
        var pixels = new byte[4 * width * height];
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());

        // OpenGL gives the bottom row first.
        Span<byte> spare = new byte[4 * width];
        // Swaps rows from the outside in. With 5 rows, 0 trades with 4 and 1 with 3, while row 2
        // stays in place.
        for (int y = 0; y < height / 2; y++)
        {
            Row(y).CopyTo(spare);
            Row(height - 1 - y).CopyTo(Row(y));
            spare.CopyTo(Row(height - 1 - y));
        }
        return new Picture(width, height, pixels);

        Span<byte> Row(int y) => pixels.AsSpan(4 * width * y, 4 * width);
    }

    public void Dispose()
    {
        // For the window the handle is 0, which OpenGL ignores here.
        gl.DeleteFramebuffer(handle);
        buffers.ForEach(gl.DeleteRenderbuffer);
    }

    private static RenderTarget Create(GL gl, PixelSize size)
    {
        var target = new RenderTarget(gl, size, gl.GenFramebuffer());
        // Attachments go to the bound framebuffer, so it has to be bound before the factories add
        // any.
        target.Bind(size.Vector);
        return target;
    }

    private void Attach(FramebufferAttachment role, InternalFormat format)
    {
        uint buffer = gl.GenRenderbuffer();
        buffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, RenderbufferTarget.Renderbuffer, buffer);
    }

    private Rect ToPixels(Rect area) => area.Scaled(scale).Rounded();
}
