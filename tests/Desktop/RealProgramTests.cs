/*
 * Starts the executable, sends it mouse and keyboard input and judges it by its screen, its stored
 * values, its messages and its exit code. Input takes effect in another process, so the tests poll
 * with Await or AwaitStored instead of checking at once. Some tests use Twins, which pairs the
 * program with a StudioDriver, to find controls by name and to compare state.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Zivuveri.Tests;

/// <summary>The real executable in a real window, worked with a real mouse.</summary>
public sealed class RealProgramTests : IDisposable
{
    /// <summary>
    /// Keys of the stored view, which share a prefix and differ in the ending for each value.
    /// </summary>
    private const string View = keys.camera_date_live, Yaw = View + "_rx", Distance = View + "_lz", PanX = View + "_px";

    /// <summary>A point with neither a figure nor a control under it.</summary>
    private static readonly Vector2 Empty = new(200, 300);

    /// <summary>
    /// The test framework makes a new instance of the class for each test, so no test sees
    /// another's program.
    /// </summary>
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

        // Distance is negative, so moving away takes it below -11 and makes the figure smaller.
        program.Screen.Wheel(program.Screen.Center, -4);
        AwaitStored(Distance, distance => distance < -11);
        Assert.InRange(FigureHeight(program.Settled()), 100, 0.95 * firstHeight);

        double yaw = (double)program.Stored[Yaw];
        program.Screen.Drag(Empty, Empty + new Vector2(200, 0));
        // The remainder gives the shortest turn across the wrap at 360: from 350 to 30 the
        // difference is -320, which comes to 40 and passes.
        AwaitStored(Yaw, turned => Math.Abs(Math.IEEERemainder(turned - yaw, 360)) > 30);
        program.Screen.Drag(Empty, Empty + new Vector2(60, 0), MouseButton.Right);
        AwaitStored(PanX, x => Math.Abs(x) > 0.1);
        var moved = program.Settled();
        Assert.True(moved.DifferenceFrom(first) > 0.02);

        Assert.Equal(0, program.Close());
        program.Start();
        // The limit is far below the 0.02 by which the moved view had to differ from the first, so
        // a view that was not restored would fail.
        Assert.True(program.Settled().DifferenceFrom(moved) < 0.001);
    }

    /// <summary>
    /// The Windows program is run under Wine for this one too. It asks for no quit, since there a signal ends the program at
    /// once, and for no likeness with the driver, whose letters come from another font engine.
    /// </summary>
    [Fact]
    public void A_part_is_picked_and_turned_and_the_pose_is_stored()
    {
        string chest = keys.gj_date(0, keys.scene, 2);
        program.Start();
        Assert.InRange(FigureHeight(program.Settled()), 400, 750);

        program.Screen.Click(new(640, 550));
        // The panel counts as open when column 1012 is nearly white from row 350 to 569, so the
        // drag does not start before its slider is there.
        program.Await("the chest's panel", () => program.Screen.Capture() is var shown
            && Enumerable.Range(350, 220).All(y => shown[1012, y].G > 0.95f));
        program.Screen.Drag(new(1136, 463), new(1196, 463));
        // Waits until a turn other than zero on all three axes is stored.
        program.Await(chest, () => program.Stored.GetValueOrDefault(chest) is string turned && turned != "0x0x0");
    }

    [Fact]
    public void Closing_in_mid_drag_saves_the_view_and_a_resize_is_followed()
    {
        program.Start();
        program.Screen.Xdotool("search --name ^Zivuveri$ windowsize 640 800");
        // In a window 640 wide the middle is column 320, so a figure found there shows that the
        // resize was followed.
        program.Await("the figure to be centred anew", () => FigureHeight(program.Screen.Capture(), column: 320) > 400);

        var narrow = program.Settled();
        // There is no mouseup, so the button is still held when the program is closed.
        program.Screen.Xdotool("mousemove 60 500 mousedown 1 sleep 0.2 mousemove 70 500 sleep 0.2 mousemove 260 500");
        program.Await("the view to turn", () => program.Screen.Capture().DifferenceFrom(narrow) > 0.01);
        // The turn is visible but not yet stored, which proves that closing is what saves it.
        Assert.DoesNotContain(Yaw, program.Stored);
        Assert.Equal(0, program.Close());
        Assert.Contains(Yaw, program.Stored);
    }

    [Fact]
    public void A_click_opens_the_quick_reset_and_the_next_click_chooses_in_it()
    {
        using var twins = new Twins(program);
        twins.Start();
        twins.Drag(Empty, Empty + new Vector2(200, 0));
        twins.Tap("rest");
        twins.Tap(twins.Driver.Find("rest_camera"), seconds: 0.3f);
        Assert.Equal(camera_view.home, twins.Driver.Rig.View);
    }

    /// <summary>The toolbars hide after half a minute at rest, which this test waits out.</summary>
    [Fact]
    public void Hidden_toolbars_come_back_as_the_pointer_moves_and_the_click_that_follows_opens_the_menu()
    {
        using var twins = new Twins(program);
        twins.Start();
        // The driver supplies the button's rectangle, which is then used to pick pixels from the
        // real window.
        var menu = twins.Driver.Find("menu").Box!.ScreenRect.Rounded();
        var shown = program.Screen.Capture();
        bool BarsAsShown(Picture now) => Enumerable.Range((int)menu.X, (int)menu.Width).All(x =>
            Enumerable.Range((int)menu.Y, (int)menu.Height).All(y => Near(now[x, y], shown[x, y])));

        // The button's area is compared with the picture taken at the start; a single differing
        // pixel counts as hidden.
        program.Await("the toolbars to hide", () => !BarsAsShown(Rested()));
        // Empty is measured from the bottom and xdotool counts from the top, so in a window 800
        // high a Y of 300 becomes 500.
        program.Screen.Xdotool($"mousemove {(int)Empty.X} {program.Screen.Height - (int)Empty.Y}");
        program.Await("the toolbars to come back", () => BarsAsShown(Rested()));
        twins.Tap("menu");

        Picture Rested()
        {
            Thread.Sleep(250);
            return program.Screen.Capture();
        }

        static bool Near(Color a, Color b) => Vector4.Distance(new(a.R, a.G, a.B, a.A), new(b.R, b.G, b.B, b.A)) < 0.05f;
    }

    [Fact]
    public void The_keyboard_and_the_clipboard_write_a_text_prop()
    {
        using var twins = new Twins(program);
        twins.Start();
        // The typed keys go to the focused window, so the program needs the focus first.
        program.Screen.Xdotool("search --name ^Zivuveri$ windowfocus");
        twins.Tap("menu", "props_tab");
        twins.ChooseProp(StudioDriver.TextProp);
        twins.Tap("set_last_sure_yes");

        // BackSpace turns Hix into Hi, which is selected and copied; End, a space and the paste
        // then make Hi Hi.
        program.Screen.Xdotool("key --delay 60 H i x BackSpace ctrl+a ctrl+c End space ctrl+v");
        // The driver gets the finished text directly, so that both sides hold the same when the
        // next button is tapped.
        twins.Driver.App.Input.Type(new(Key.Text, "Hi Hi"));
        twins.Tap("set_last_sure_yes");
        program.Close();
        Assert.Contains("Hi Hi", program.Stored.Values);
    }

    [Fact]
    public void The_desktops_list_of_languages_is_followed()
    {
        // LC_ALL would outrank LANG, so it is cleared to let the two variables below decide.
        program.Variables["LC_ALL"] = null;
        (program.Variables["LANGUAGE"], program.Variables["LANG"]) = ("ja:de", "de_DE.UTF-8");
        program.Start();
        Assert.Equal("ja", program.Stored[keys.yuyan]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task Told_to_end_while_another_program_holds_the_store_it_keeps_trying_and_then_says_what_is_lost(bool letGo)
    {
        program.Start();
        // Without pooling, disposing of the connection really closes it and frees the store.
        using var holder = new SqliteConnection($"Data Source={program.StorePath};Pooling=false");
        holder.Open();
        // BEGIN IMMEDIATE takes SQLite's write lock at once, so the program's commits fail
        // although nothing is written here.
        new SqliteCommand("BEGIN IMMEDIATE", holder).ExecuteNonQuery();
        program.Screen.Wheel(program.Screen.Center, -4);
        // Closing only after a failed commit makes sure that there are unsaved changes to lose.
        program.Await("a commit to fail", () => program.Said.Any(line => line.StartsWith("The store took no changes")));

        var clock = Stopwatch.StartNew();
        // Close waits for the program to end, so it runs on another thread while this one holds or
        // frees the lock.
        var ending = Task.Run(program.Close);
        await Task.Delay(TimeSpan.FromSeconds(3));
        // After three seconds the program must still be trying; only then does one case release
        // the lock.
        Assert.False(ending.IsCompleted);
        if (letGo) new SqliteCommand("ROLLBACK", holder).ExecuteNonQuery();

        Assert.Equal(letGo ? 0 : 1, await ending);
        // The new distance is in the store exactly when the lock was released.
        Assert.Equal(letGo, program.Stored.GetValueOrDefault(Distance) is < -11.0);
        if (letGo) return;
        // With the lock held throughout, the program gives up between 10 and 25 seconds after
        // being told to end.
        Assert.InRange(clock.Elapsed.TotalSeconds, 10, 25);
        Assert.Contains(program.Said, line => line.StartsWith("Zivuveri: the changes made since") && line.EndsWith(".db."));
    }

    /// <summary>The rows in which something stands out from the stage near a column, leaving out those of the toolbars.</summary>
    private static int FigureHeight(Picture picture, int column = 640) => Enumerable.Range(70, picture.Height - 140).Count(y =>
        Enumerable.Range(column - 70, 140).Any(x => picture[x, y].G < 0.45f));

    /// <summary>
    /// A missing value, or one that is not a double, counts as not there yet and keeps the wait
    /// going.
    /// </summary>
    private void AwaitStored(string key, Func<double, bool> condition) =>
        program.Await(key, () => program.Stored.GetValueOrDefault(key) is double value && condition(value));
}
