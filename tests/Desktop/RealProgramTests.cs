namespace Zivuveri.Tests;

/// <summary>The real executable in a real window, worked with a real mouse.</summary>
public sealed class RealProgramTests : IDisposable
{
    private const string View = keys.camera_date_live, Yaw = View + "_rx", Distance = View + "_lz", PanX = View + "_px";

    /// <summary>A point with neither a figure nor a control under it.</summary>
    private static readonly Vector2 Empty = new(200, 300);

    private readonly RealProgram program = new();

    public RealProgramTests() => program.SkipInstructions();

    public void Dispose() => program.Dispose();

    [Fact]
    public void The_mouse_moves_the_view_and_a_restart_brings_it_back()
    {
        program.Start();
        var first = program.Settled();
        int firstHeight = FigureHeight(first);
        Assert.InRange(firstHeight, 400, 750);

        program.Screen.Wheel(program.Screen.Center, -4);
        AwaitStored(Distance, distance => distance < -11);
        Assert.InRange(FigureHeight(program.Settled()), 100, 0.95 * firstHeight);

        double yaw = (double)program.Stored[Yaw];
        program.Screen.Drag(Empty, Empty + new Vector2(200, 0));
        AwaitStored(Yaw, turned => Math.Abs(Math.IEEERemainder(turned - yaw, 360)) > 30);
        program.Screen.Drag(Empty, Empty + new Vector2(60, 0), MouseButton.Right);
        AwaitStored(PanX, x => Math.Abs(x) > 0.1);
        var moved = program.Settled();
        Assert.True(moved.DifferenceFrom(first) > 0.02);

        Assert.Equal(0, program.Close());
        program.Start();
        Assert.True(program.Settled().DifferenceFrom(moved) < 0.001);
    }

    [Fact]
    public void Closing_in_mid_drag_saves_the_view_and_a_resize_is_followed()
    {
        program.Start();
        program.Screen.Xdotool("search --name ^Zivuveri$ windowsize 640 800");
        program.Await("the figure to be centred anew", () => FigureHeight(program.Screen.Capture(), column: 320) > 400);

        var narrow = program.Settled();
        program.Screen.Xdotool("mousemove 60 500 mousedown 1 sleep 0.2 mousemove 70 500 sleep 0.2 mousemove 260 500");
        program.Await("the view to turn", () => program.Screen.Capture().DifferenceFrom(narrow) > 0.01);
        Assert.DoesNotContain(Yaw, program.Stored);
        Assert.Equal(0, program.Close());
        Assert.Contains(Yaw, program.Stored);
    }

    [Fact]
    public void The_keyboard_and_the_clipboard_write_a_text_prop()
    {
        using var twins = new Twins(program);
        twins.Start();
        program.Screen.Xdotool("search --name ^Zivuveri$ windowfocus");
        twins.Tap("menu", "props_tab");
        twins.ChooseProp(StudioDriver.TextProp);
        twins.Tap("set_last_sure_yes");

        program.Screen.Xdotool("key --delay 60 H i x BackSpace ctrl+a ctrl+c End space ctrl+v");
        twins.Driver.App.Input.Type(new(Key.Text, "Hi Hi"));
        twins.Tap("set_last_sure_yes");
        program.Close();
        Assert.Contains("Hi Hi", program.Stored.Values);
    }

    [Fact]
    public void The_desktops_list_of_languages_is_followed()
    {
        program.Variables["LC_ALL"] = null;
        (program.Variables["LANGUAGE"], program.Variables["LANG"]) = ("ja:de", "de_DE.UTF-8");
        program.Start();
        Assert.Equal("ja", program.Stored[keys.yuyan]);
    }

    /// <summary>The rows in which something stands out from the stage near a column, leaving out those of the toolbars.</summary>
    private static int FigureHeight(Picture picture, int column = 640) => Enumerable.Range(70, picture.Height - 140).Count(y =>
        Enumerable.Range(column - 70, 140).Any(x => picture[x, y].G < 0.45f));

    private void AwaitStored(string key, Func<double, bool> condition) =>
        program.Await(key, () => program.Stored.GetValueOrDefault(key) is double value && condition(value));
}
