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
        Assert.True(Differing(first, moved) > 0.02);

        Assert.Equal(0, program.Close());
        program.Start();
        Assert.True(Differing(moved, program.Settled()) < 0.001);
    }

    [Fact]
    public void Closing_in_mid_drag_saves_the_view_and_a_resize_is_followed()
    {
        program.Start();
        program.Screen.Xdotool("search --name ^Zivuveri$ windowsize 640 800");
        program.Await("the figure to be centred anew", () => FigureHeight(program.Screen.Capture(), column: 320) > 400);

        var narrow = program.Settled();
        program.Screen.Xdotool("mousemove 60 500 mousedown 1 sleep 0.2 mousemove 70 500 sleep 0.2 mousemove 260 500");
        program.Await("the view to turn", () => Differing(narrow, program.Screen.Capture()) > 0.01);
        Assert.DoesNotContain(Yaw, program.Stored);
        Assert.Equal(0, program.Close());
        Assert.Contains(Yaw, program.Stored);
    }

    [Fact]
    public void The_keyboard_and_the_clipboard_write_a_text_prop()
    {
        using var twin = new StudioDriver();
        program.Start();
        program.Screen.Xdotool("search --name ^Zivuveri$ windowfocus");
        program.Tap(twin, "menu", "props_tab");
        for (int page = 0; page < StudioDriver.TextProp / xuan_rms_ck.Cells; page++)
            program.Tap(twin, twin.Find<xuan_rms_ck>().jia_b.Node);
        program.Tap(twin, twin.App.Scene.Root.FindBelow<create_obj>().Single(cell => cell.Node.Name == $"{StudioDriver.TextProp}").Node);
        program.Tap(twin, "set_last_sure_yes");

        program.Screen.Xdotool("key --delay 60 H i x BackSpace ctrl+a ctrl+c End space ctrl+v");
        program.Tap(twin, "set_last_sure_yes");
        program.Close();
        Assert.Contains("Hi Hi", program.Stored.Values);
    }

    /// <summary>Set ZIVUVERI_KILLS for a longer trial.</summary>
    [Fact]
    public void Killed_while_saving_it_leaves_whole_frames()
    {
        int kills = int.Parse(Environment.GetEnvironmentVariable("ZIVUVERI_KILLS") ?? "4");
        program.Seed([.. Enumerable.Range(0, 3).Select(slot => (figure_slot.All[slot].PresenceKey, (object)1))]);
        for (int kill = 0; kill < kills; kill++)
        {
            program.Start();
            object? before = program.Stored.GetValueOrDefault(Yaw);
            string stroke =
                "mousemove 60 500 mousedown 1 mousemove 70 500 sleep 0.04 mousemove 75 500 sleep 0.04 mousemove 90 500 mouseup 1 ";
            program.Screen.Xdotool(string.Concat(Enumerable.Repeat(stroke, 3)));
            program.Await("a save", () => !Equals(before, program.Stored.GetValueOrDefault(Yaw)));
            program.KillOnNextWrite(() => program.Screen.Xdotool(stroke));

            // The frame in which a touch ends writes the view once for the stage and once with each figure.
            var stored = program.Stored;
            Assert.All(figure_slot.All.Take(3),
                slot => Assert.Equal(stored[Yaw], stored[keys.camera_date(0, slot.mor_id) + "_rx"]));
        }
        Assert.Single(Directory.GetFiles(program.DataDir, "*.db"));
    }

    /// <summary>The rows in which something stands out from the stage near a column, leaving out those of the toolbars.</summary>
    private static int FigureHeight(Picture picture, int column = 640) => Enumerable.Range(70, picture.Height - 140).Count(y =>
        Enumerable.Range(column - 70, 140).Any(x => picture[x, y].G < 0.45f));

    private static double Differing(Picture a, Picture b) =>
        a.Pixels.Zip(b.Pixels).Average(pair => Math.Abs(pair.First - pair.Second) > 12 ? 1 : 0);

    private void AwaitStored(string key, Func<double, bool> condition) =>
        program.Await(key, () => program.Stored.GetValueOrDefault(key) is double value && condition(value));
}
