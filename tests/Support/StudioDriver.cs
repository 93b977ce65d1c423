namespace Zivuveri.Tests;

/// <summary>
/// Runs the real scenes without a window, and works them as a user would: through the mouse, a frame at a time. Whatever it is
/// asked to touch it first finds on the screen, and it fails if a finger could not reach it there.
/// </summary>
public sealed partial class StudioDriver : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    public static readonly Display Wide = new(new(1280, 800)), Tall = new(new(360, 800));

    private readonly IRenderer? renderer;

    /// <param name="prepare">
    /// Sets up the store or the host before the first start. The instructions count as read already.
    /// </param>
    /// <param name="renderer">For pictures to read back; without one they are blank.</param>
    public StudioDriver(Display? display = null, Action<Fakes>? prepare = null, IRenderer? renderer = null)
    {
        this.renderer = renderer;
        foreach (var topic in Topic.All) Stored[topic.FinishedKey] = 1;
        prepare?.Invoke(World);
        App = Launch(display ?? Wide);
    }

    /// <summary>A frame has ended.</summary>
    public event Action? Stepped;

    public Fakes World { get; } = new();
    public App App { get; private set; }

    /// <summary>What has been committed to the store.</summary>
    public Dictionary<string, object> Stored => World.Store.Values;

    public zhuangtai Mode => camera_0.zt_shu;

    /// <summary>Every mode entered while an action runs, in order.</summary>
    public List<zhuangtai> ModesDuring(Action action)
    {
        List<zhuangtai> entered = [];
        void Note(zhuangtai left, zhuangtai mode) => entered.Add(mode);
        camera_0.ModeChanged += Note;
        try
        {
            action();
        }
        finally
        {
            camera_0.ModeChanged -= Note;
        }
        return entered;
    }
    public re_un_do History => re_un_do.Current;
    public camera_rig Rig => camera_rig.Main;
    public all_guanjie_date Man => Figure(0);

    private MouseFingers Mouse => App.Input.Mouse;

    /// <summary>Starts with exactly these figure slots on the stage.</summary>
    public static StudioDriver WithFigures(params int[] slots) => new(prepare: world => world.ShowFigures(slots));

    public all_guanjie_date Figure(int slot) =>
        mor_set_by_id.Current.Figure(figure_slot.All[slot])
        ?? throw new InvalidOperationException($"Figure {slot} is not on the stage.");

    public void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (int i = 0; i < frames; i++)
        {
            App.Step(seconds);
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Waits for the usual animations to end.</summary>
    public void Settle() => Wait(0.45f);

    /// <summary>Closes the program, or kills it, and starts it again on the same store.</summary>
    public void Restart(bool kill = false)
    {
        if (!kill) App.Quit();
        App.Dispose();
        App = Launch(App.Display);
    }

    public void Resize(Display display)
    {
        App.Display = display;
        App.Input.ReleaseAll();
        Step(2);
    }

    /// <summary>The one shown node whose path ends in these names, such as "undo" or "figures/content".</summary>
    public Node Find(string path) => FindAll(path) is [var only]
        ? only
        : throw new InvalidOperationException($"{FindAll(path).Count} shown nodes match \"{path}\" in mode {Mode}.");

    public List<Node> FindAll(string path) =>
        [.. App.Scene.Root.Subtree().Where(node => path.EndsWith(node.Name, StringComparison.Ordinal)
            && node.ToString().EndsWith("/" + path, StringComparison.Ordinal))];

    /// <summary>The one shown component of a type.</summary>
    public T Find<T>() => App.Scene.Root.FindBelow<T>().Single();

    public bool Shows(string path) => FindAll(path).Count > 0;

    /// <summary>Whether any shown text says this.</summary>
    public bool Says(string text) =>
        App.Scene.Root.FindBelow<Text>().Any(label => label.Value.Contains(text, StringComparison.Ordinal));

    /// <summary>What a finger at a screen point would land on.</summary>
    public static Node? TopAt(Vector2 point) =>
        Canvas.TopAt(point) ?? part_pick.At(Scene.Current.MainCamera!, point);

    /// <summary>A screen point at which a finger lands on the node, or null if there is none.</summary>
    public static Vector2? Reach(Node node)
    {
        if (!node.Shown || node.Find<Collider>() is not { } collider) return null;
        var camera = Scene.Current.Cameras.FirstOrDefault(c => c.Enabled && c.Sees.Contains(node.Layer));
        if (camera is null) return null;
        var bounds = collider.LocalBounds;
        float[] steps = [0, -0.2f, 0.2f, -0.4f, 0.4f];
        var inside = from z in steps from y in steps from x in steps select bounds.Center + bounds.Size * new Vector3(x, y, z);
        foreach (var local in inside.Concat((collider as MeshCollider)?.Mesh.Positions ?? []))
        {
            var point = camera.ToScreen(node.TransformPoint(local));
            if (TopAt(point) == node) return point;
        }
        return null;
    }

    /// <summary>Where to touch a node, after scrolling it into sight if it is in a list.</summary>
    public Vector2 PointOn(Node node)
    {
        if (Reach(node) is null && node.FindAbove<ScrollView>() is { } list)
        {
            list.Offset += list.Node.InverseTransformPoint(list.Node.Position).Y
                - list.Node.InverseTransformPoint(node.Position).Y;
            Step();
        }
        return Reach(node) ?? throw new InvalidOperationException($"A finger cannot reach {node} in mode {Mode}.");
    }

    public void Press(Vector2 point)
    {
        Mouse.Move(point);
        Mouse.Press(MouseButton.Left);
        Step();
    }

    public void MoveTo(Vector2 point, int frames = 8)
    {
        var from = Mouse.Position ?? point;
        for (int i = 1; i <= frames; i++)
        {
            Mouse.Move(Vector2.Lerp(from, point, (float)i / frames));
            Step();
        }
    }

    public void Release()
    {
        Mouse.Release(MouseButton.Left);
        Step();
    }

    /// <summary>Clicks, and unless told otherwise waits for what follows to settle.</summary>
    public void Tap(Vector2 point, bool settle = true)
    {
        Press(point);
        Release();
        if (settle) Settle();
    }

    public void Tap(Node node, bool settle = true) => Tap(PointOn(node), settle);

    /// <summary>Taps with a finger of a touch screen, which the mouse plays no part in.</summary>
    public void FingerTap(Vector2 point)
    {
        App.Input.FingerDown(7, point);
        Step();
        App.Input.FingerUp(7);
        Step();
        Settle();
    }

    /// <summary>Taps each of these in turn.</summary>
    public void Tap(params string[] paths)
    {
        foreach (string path in paths) Tap(Find(path));
    }

    /// <summary>Taps each of these in turn, in few frames, and passes over any that is not there to be tapped.</summary>
    public void TapWhatIsThere(params string[] paths)
    {
        foreach (string path in paths)
        {
            if (FindAll(path).LastOrDefault(node => Reach(node) is not null) is not { } control) continue;
            Tap(control, settle: false);
            Step(4, seconds: 0.12f);
        }
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        MoveTo(to);
        Release();
        Step();
    }

    public void Wheel(Vector2 point, float notches)
    {
        Mouse.Move(point);
        Mouse.Wheel(notches);
        Settle();
    }

    /// <summary>Rolls the wheel a notch at a time, as a hand does, and waits for the zoom to glide to its end.</summary>
    public void Roll(Vector2 point, int notches)
    {
        Mouse.Move(point);
        for (int i = 0; i < Math.Abs(notches); i++)
        {
            Mouse.Wheel(Math.Sign(notches));
            Step(2);
        }
        Settle();
    }

    public void RightDrag(Vector2 from, Vector2 to)
    {
        Mouse.Move(from);
        Mouse.Press(MouseButton.Right);
        MoveTo(to);
        Mouse.Release(MouseButton.Right);
        Step(6);
    }

    public void RightClick(Node node) => RightDrag(PointOn(node), PointOn(node));

    /// <summary>Opens the menu on a page: "figures", "pose", "props", "scene" or "options".</summary>
    public void OpenMenu(string page) => Tap("menu", page + "_tab");

    public void CloseMenu() => Tap(Find<set_close>().obj!);

    public void Undo() => Tap("un_do");

    public void Redo() => Tap("re_do");

    public void Dispose() => App.Dispose();

    private App Launch(Display display)
    {
        var app = new App(StudioAssets.Create(), World.Services(renderer), display);
        app.Load(StudioAssets.FirstScene);
        while (app.Scene.Name != keys.scene) app.Step(FrameSeconds);
        for (int i = 0; i < 3; i++) app.Step(FrameSeconds);
        return app;
    }
}
