using System.Collections.Concurrent;
using Silk.NET.OpenGL;
using Zivuveri.Desktop;

namespace Zivuveri.Tests;

/// <summary>
/// The program's own renderer on a hidden window. An OpenGL context belongs to one thread, so it gets one to itself.
/// </summary>
public sealed class RealRenderer : IRenderer
{
    private static readonly Lazy<RealRenderer> Shared = new(() => new RealRenderer());

    private readonly BlockingCollection<Task> work = [];
    private readonly SdlWindow window;

    private RealRenderer()
    {
        new Thread(Serve) { IsBackground = true, Name = "OpenGL" }.Start();
        window = Call(() =>
        {
            SdlWindow.StartVideo();
            return new SdlWindow(new(1280, 800));
        });
    }

    public static RealRenderer Instance => Shared.Value;

    public int ShadowPasses => window.Renderer.ShadowPasses;

    public int GroundPasses => window.Renderer.GroundPasses;

    public long CachedBytes => Call(() => window.Renderer.CachedBytes);

    public void Present(Frame frame, bool still) => Use(window => window.Renderer.Present(frame, still));

    public Picture Read(Frame frame) => Call(() => window.Renderer.Read(frame));

    /// <summary>What a frame, still or moving, puts in the window: read as it is shown, from the bottom left corner.</summary>
    public Picture Shown(Frame frame, bool still) => Shown(frame.Size, renderer => renderer.Present(frame, still)).Single();

    /// <summary>Each picture of that size that a renderer of its own puts in the window while it draws.</summary>
    public List<Picture> Shown(Vector2 size, Action<GlRenderer> draw) => Call(() =>
    {
        // A renderer of its own, which reads the window as it is shown. It shares the window's context, so what the window's
        // renderer counts on staying bound is put back afterwards.
        var gl = window.Gl;
        gl.GetInteger(GetPName.CurrentProgram, out int program);
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.GetInteger(GetPName.TextureBinding2D, out int shadows);
        List<Picture> shown = [];
        draw(new GlRenderer(gl, () => shown.Add(ReadWindow(PixelSize.Of(size)))));
        gl.UseProgram((uint)program);
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, (uint)shadows);
        gl.ActiveTexture(TextureUnit.Texture0);
        return shown;
    });

    public void ReleaseUnused() => Use(window => window.Renderer.ReleaseUnused());

    /// <summary>Does something with the window on its own thread, and waits for it.</summary>
    public void Use(Action<SdlWindow> action) => Call(() =>
    {
        action(window);
        return true;
    });

    private Picture ReadWindow(PixelSize size)
    {
        var pixels = new byte[4 * size.Width * size.Height];
        window.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        window.Gl.ReadPixels(
            0, 0, (uint)size.Width, (uint)size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return new Picture(size.Width, size.Height, pixels);
    }

    private T Call<T>(Func<T> function)
    {
        var task = new Task<T>(function);
        work.Add(task);
        return task.GetAwaiter().GetResult();
    }

    private void Serve()
    {
        foreach (var task in work.GetConsumingEnumerable()) task.RunSynchronously();
    }
}
