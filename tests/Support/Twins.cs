namespace Zivuveri.Tests;

/// <summary>
/// The real executable beside a driver that does all the same things. The driver knows where every control is and what the
/// window should show, so after each gesture there is something to wait for, however slow the machine.
/// </summary>
public sealed class Twins(RealProgram program) : IDisposable
{
    /// <summary>The share of the window that may differ, which leaves room for a blinking caret.</summary>
    private const double Tolerance = 0.0003;

    private StudioDriver? driver;

    public StudioDriver Driver => driver ?? throw new InvalidOperationException("The twins have not been started.");

    /// <summary>Starts the program, and the driver on a copy of its store.</summary>
    public void Start()
    {
        program.Start();
        driver?.Dispose();
        driver = new StudioDriver(
            new(new(program.Screen.Width, program.Screen.Height)), CopyStore, new OffScreen(RealRenderer.Instance));
        Driver.Settle();
        AwaitLikeness("the start");
    }

    /// <param name="seconds">How long what follows takes, if that is longer than the usual animations.</param>
    public void Tap(Node node, float seconds = 0) => Click(node, MouseButton.Left, point =>
    {
        Driver.Tap(point);
        Driver.Wait(seconds);
    });

    /// <summary>Taps each of these in turn.</summary>
    public void Tap(params string[] paths)
    {
        foreach (string path in paths) Tap(Driver.Find(path));
    }

    public void RightClick(Node node) => Click(node, MouseButton.Right, point => Driver.RightDrag(point, point));

    public void Drag(Vector2 from, Vector2 to)
    {
        Driver.Drag(Vector2.Truncate(from), Vector2.Truncate(to));
        program.Screen.Drag(from, to);
        AwaitLikeness("a drag");
    }

    /// <summary>Turns the open catalogue to a template's page and taps its cell.</summary>
    public void ChooseProp(int template)
    {
        for (int page = 0; page < template / xuan_rms_ck.Cells; page++) Tap(Driver.Find<xuan_rms_ck>().jia_b.Node);
        Tap(Driver.App.Scene.Root.FindBelow<create_obj>().Single(cell => cell.Node.Name == $"{template}").Node);
    }

    /// <summary>Waits until the window shows what the driver does, and has done so for a few frames.</summary>
    public void AwaitLikeness(string after)
    {
        var expected = Snapshot.OfScreen().Read();
        int alike = 0;
        try
        {
            program.Await($"the window to follow {after}", () =>
            {
                Thread.Sleep(50);
                alike = program.Screen.Capture().DifferenceFrom(expected) < Tolerance ? alike + 1 : 0;
                return alike == 2;
            });
        }
        catch (TimeoutException)
        {
            File.WriteAllBytes(Path.Combine(Artifacts.Folder("twins"), "expected.png"), expected.ToPng());
            File.WriteAllBytes(Path.Combine(Artifacts.Folder("twins"), "shown.png"), program.Screen.Capture().ToPng());
            throw;
        }
    }

    public void Dispose() => driver?.Dispose();

    private void Click(Node node, MouseButton button, Action<Vector2> drive)
    {
        // A real mouse rests on whole pixels.
        var point = Vector2.Truncate(Driver.PointOn(node));
        drive(point);
        program.Screen.Click(point, button);
        AwaitLikeness($"a click on {node}");
    }

    private void CopyStore(Fakes world)
    {
        world.Store.Values.Clear();
        foreach (var (key, value) in program.Stored)
            world.Store.Values[key] = value switch { long whole => (int)whole, double real => (float)real, _ => value };
    }
}
