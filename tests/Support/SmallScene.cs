namespace Zivuveri.Tests;

/// <summary>A running program of one empty scene, for trying the engine or a behaviour away from the stage.</summary>
public sealed class SmallScene : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    public SmallScene(Fakes? fakes = null)
    {
        Fakes = fakes ?? new Fakes();
        var assets = new Assets();
        assets.AddScene("small", _ => { });
        App = new App(assets, Fakes.Services(Drawn), new Display(new(800, 600)));
        App.Load("small");
    }

    /// <summary>A scene in which buttons click audibly, as on the stage.</summary>
    public static SmallScene WithClicks()
    {
        var scene = new SmallScene();
        scene.App.Assets.AddTemplate(sheng.click.Path, root => is_sound.Fill(root, Sounds.Click));
        camera_0.is_chu_sheng = false;
        return scene;
    }

    public App App { get; }
    public Fakes Fakes { get; }
    public FrameCounter Drawn { get; } = new();
    public Node Root => App.Scene.Root;
    public MouseFingers Mouse => App.Input.Mouse;

    /// <summary>The root of a canvas on which a point is a pixel, made when it is first asked for.</summary>
    public Node Ui => field ??= Canvas.On(
        Root.AddChild("ui_Camera"), layer: 5, depth: 1, new CanvasScaler { Reference = new(4000), Smallest = Vector2.One }).Node;

    /// <summary>Adds a box that can be hit, with its bottom left corner at a screen point.</summary>
    public Node AddBox(Rect place)
    {
        var node = Ui.AddChild("box");
        var margin = new Edges(place.X, 0, 0, place.Y);
        node.Add(new Box { X = Align.Start, Y = Align.End, Width = place.Width, Height = place.Height, Margin = margin });
        node.Add(new RectCollider());
        return node;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) App.Step(FrameSeconds);
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    public void Tap(Node node)
    {
        Step();
        Tap(node.Box!.ScreenRect.Center);
    }

    public void Tap(Vector2 point) => Drag(point, point);

    public void Drag(Vector2 from, Vector2 to)
    {
        Canvas.LayOutAll();
        Mouse.Move(from);
        Mouse.Press(MouseButton.Left);
        Step();
        Mouse.Move(to);
        Step();
        Mouse.Release(MouseButton.Left);
        Step();
    }

    public void Type(params Keystroke[] keystrokes)
    {
        foreach (var keystroke in keystrokes) App.Input.Type(keystroke);
        Step();
    }

    public void Dispose() => App.Dispose();
}
