using System.Collections.Concurrent;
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

    public void Present(Frame frame) => Use(window => window.Renderer.Present(frame));

    public Picture Read(Frame frame) => Call(() => window.Renderer.Read(frame));

    public void ReleaseUnused() => Use(window => window.Renderer.ReleaseUnused());

    /// <summary>Does something with the window on its own thread, and waits for it.</summary>
    public void Use(Action<SdlWindow> action) => Call(() =>
    {
        action(window);
        return true;
    });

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
