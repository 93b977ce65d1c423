namespace Zivuveri.Engine;

/// <summary>The running program: one scene, stepped a frame at a time by whoever owns the window, or by a test.</summary>
public sealed class App : IDisposable
{
    /// <summary>How many frame steps the picture stays the same before it is drawn at its best.</summary>
    private const int StillFramesBeforeSettling = 2;

    private Frame drawn = new(), next = new();
    private int stillFrames;
    private string? sceneToLoad, sceneShown;
    private bool drewSinceTidied;

    public App(Assets assets, Services services, Display display)
    {
        Current = this;
        Assets = assets;
        Services = services;
        Display = display;
        Values = new SettingsCache(services.Store);
    }

    public static App Current { get; private set; } = null!;

    public Assets Assets { get; }
    public Services Services { get; }
    public Scene Scene { get; private set; } = new("");
    public InputQueue Input { get; } = new();
    public Display Display { get; set; }

    /// <summary>Another scene takes over when this frame ends.</summary>
    public bool IsLoading => sceneToLoad is not null;

    /// <summary>Nothing moves and nobody touches, so the owner may wait a while for input before the next frame.</summary>
    public bool AtRest { get; private set; }

    internal SettingsCache Values { get; }
    internal FrameSteps Steps { get; } = new();
    internal Routines Routines { get; } = new();
    internal List<Tween> Tweens { get; } = [];
    internal WidgetEvents Widgets { get; } = new();
    internal Queue<Node> Condemned { get; } = [];
    internal float Delta { get; private set; }
    internal double Now { get; private set; }
    internal int FrameNumber { get; private set; }

    /// <summary>Replaces the scene when this frame ends, or at once if there is none yet.</summary>
    public void Load(string sceneName)
    {
        sceneToLoad = sceneName;
        if (!Scene.Root.Shown) SwitchScene();
    }

    /// <summary>Runs one frame. Returns whether it was drawn, which happens only if it differs from the last.</summary>
    public bool Step(float seconds)
    {
        (Delta, Now) = (seconds, Now + seconds);
        FrameNumber++;
        Input.Advance();
        bool shielded = Input.Shields > 0;
        Widgets.Dispatch();
        if (shielded) Input.Swallow();
        Steps.StartNewcomers();
        Steps.Each(static behaviour => behaviour.Update());
        Routines.Resume(endOfFrame: false);
        Tween.AdvanceAll(Tweens, seconds);
        Steps.StartNewcomers();
        Steps.Each(static behaviour => behaviour.LateUpdate());
        Steps.StartNewcomers();
        Canvas.LayOutAll();
        bool drew = Draw();
        drewSinceTidied |= drew;
        Routines.Resume(endOfFrame: true);
        AtRest = !drew && IsSettled && !IsLoading && Input.IsIdle && Tweens.Count == 0 && Condemned.Count == 0
            && !Routines.AwaitsNextFrame;
        DestroyCondemned();
        if (IsLoading) SwitchScene();
        Values.Commit();
        return drew;
    }

    /// <summary>Makes the next frame draw even if nothing has changed, as when the window has been uncovered.</summary>
    public void Redraw() => drawn.Clear();

    /// <summary>Lets go of the pictures, meshes and laid-out texts that are no longer in use.</summary>
    public void ReleaseUnused()
    {
        TextLayout.ReleaseUnused();
        Services.Renderer?.ReleaseUnused();

        // Once a rest has begun, what the drawing before it left behind goes back to the system too. That takes some
        // milliseconds, which nobody sees while nothing moves.
        if (!AtRest || !drewSinceTidied) return;
        drewSinceTidied = false;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Services.Host.ReleaseMemory();
    }

    /// <inheritdoc cref="IRenderer.Stir"/>
    public void Stir() => Services.Renderer?.Stir(drawn);

    /// <summary>The program is closing: the behaviours have saved, and it only waits for the store to take it all.</summary>
    public bool Closing { get; private set; }

    /// <inheritdoc cref="SettingsCache.SavedAt"/>
    public DateTime SavedAt => Values.SavedAt;

    /// <summary>
    /// Lets the behaviours save, and commits what they wrote. Disposing without this is like pulling the plug. Returns whether
    /// the store took it all; if not, <see cref="SaveNow"/> tries again, and frames may still be stepped meanwhile.
    /// </summary>
    public bool Quit()
    {
        // What is saved should be where things were going, not a moment on the way.
        Tween.AdvanceAll(Tweens, float.MaxValue);
        Steps.Each(static behaviour => behaviour.OnQuit());
        Closing = true;
        return SaveNow();
    }

    /// <summary>Commits whatever the store has not taken yet, at once. Returns whether nothing is left.</summary>
    public bool SaveNow() => Values.Commit(force: true);

    public void Dispose() => Scene.Root.DestroyNow();

    /// <summary>The last picture has been drawn at its best, or there is nowhere to draw it.</summary>
    private bool IsSettled => Services.Renderer is null || stillFrames == StillFramesBeforeSettling;

    private bool Draw()
    {
        if (Services.Renderer is not { } renderer) return false;
        next.Record(Scene.Cameras, Display.Size, onScreenOnly: true);
        if (next.SameAs(drawn))
        {
            // A pause of a single frame in a slow drag is not yet a still picture.
            if (IsSettled || ++stillFrames < StillFramesBeforeSettling) return false;
            renderer.Present(drawn, still: true);
            return true;
        }
        (drawn, next, stillFrames) = (next, drawn, 0);
        renderer.Present(drawn, still: false);
        if (sceneShown != Scene.Name) Log.Write($"Showing {Scene.Name}");
        sceneShown = Scene.Name;
        return true;
    }

    private void DestroyCondemned()
    {
        while (Condemned.TryDequeue(out var node)) node.DestroyNow();
    }

    private void SwitchScene()
    {
        var incoming = new Scene(sceneToLoad!);
        sceneToLoad = null;
        var survivors = Scene.Root.Children.Where(node => node.OutlivesScene).ToList();
        var shelter = new Node("") { IsLiveRoot = true };
        shelter.Refresh();
        survivors.ForEach(node => shelter.Adopt(node));
        Scene.Root.DestroyNow();
        DestroyCondemned();

        Scene = incoming;
        Assets.Build(incoming);
        incoming.Root.IsLiveRoot = true;
        incoming.Root.Refresh();
        survivors.ForEach(node => incoming.Root.Adopt(node));
        Canvas.LayOutAll();
        Steps.StartNewcomers();
    }
}
