/*
 * Checks where boxes and texts end up on screen. The tests add boxes to a SmallScene, change them
 * or the window, and let Expect step the scene before it compares rectangles, since a layout
 * change shows only after a step. The window starts at 800 by 600 and y counts upwards, so
 * Align.Start puts a box at the top, with the larger y.
 */
namespace Zivuveri.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly SmallScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void A_row_shares_out_what_is_left_closes_up_over_hidden_boxes_and_follows_the_window()
    {
        var row = Add(scene.Ui, new() { Flow = Flow.Row, Gap = 10, Padding = 20, Y = Align.Start });
        var first = Add(row.Node, new() { Width = 140, Height = 40 });
        var (one, two) = (Add(row.Node, new() { Grow = 1 }), Add(row.Node, new() { Grow = 2 }));
        // A floating box takes no share of the row and ignores its padding: it sits in the row's
        // very corner, at x = 800 - 10 and y = 600 - 80.
        var badge = Add(row.Node, new() { Floats = true, Width = 10, Height = 10, X = Align.End, Y = Align.End });
        // Padding, gaps and the fixed box leave 800 - 40 - 20 - 140 = 600, shared 1 to 2 as 200
        // and 400.
        Expect((first, new(20, 540, 140, 40)), (one, new(170, 540, 200, 40)), (two, new(380, 540, 400, 40)));
        Expect((badge, new(790, 520, 10, 10)));

        one.Node.Active = false;
        // Moves only this box, on top of its layout. At scale 2 it stands at (20 + 5) * 2 = 50,
        // while its neighbour still starts at (20 + 140 + 10) * 2 = 340.
        first.Node.LocalPosition = new(5, 0, 0);
        scene.App.Display = new(new(800, 400), Scale: 2);
        Expect((first, new(50, 280, 280, 80)), (two, new(340, 280, 420, 80)));
    }

    [Fact]
    public void A_grid_fills_equal_cells_from_the_top_left()
    {
        var grid = Add(scene.Ui, new() { Flow = Flow.Grid, Columns = 3, Gap = 10, Width = 320, X = Align.End, Y = Align.End });
        var cells = Enumerable.Range(0, 4).Select(_ => Add(grid.Node, new() { Aspect = 2 })).ToList();
        // Cells are (320 - 2 * 10) / 3 = 100 wide and, by their aspect, 50 high. Two rows and a
        // gap make 110, and the fourth cell opens the lower row.
        Expect((grid, new(480, 0, 320, 110)), (cells[2], new(700, 60, 100, 50)), (cells[3], new(480, 0, 100, 50)));
    }

    [Fact]
    public void Text_short_of_room_wraps_and_makes_room_or_shrinks_and_is_cut()
    {
        var column = Add(scene.Ui, new() { Flow = Flow.Column, Width = 100, Y = Align.Start });
        Text Label(string value, bool wraps) => Add(column.Node, new()).Node.Add(new Text { Value = value, Wraps = wraps });
        var wrapped = Label("several words that need more lines", true);
        var (shrunk, cut) = (Label("just too long for it", false), Label(new('m', 30), false));
        scene.Step();

        Assert.Equal(3 * wrapped.Layout.LineHeight, wrapped.Node.Box!.Size.Y);
        // The wrapped label's lower edge meets the next label's upper edge, so the column has made
        // room for all three lines.
        Assert.Equal(wrapped.Node.Box.ScreenRect.Y, shrunk.Node.Box!.ScreenRect.Max.Y, 0.01f);
        // A slightly long label shrinks until it fits; thirty wide letters don't fit even so and
        // are cut.
        Assert.Equal((false, false, true), (wrapped.Layout.IsCut, shrunk.Layout.IsCut, cut.Layout.IsCut));
        Assert.All([wrapped, shrunk, cut], text => Assert.InRange(text.Layout.Size.X, 50, 101));
    }

    [Fact]
    public void A_window_without_any_size_harms_nothing()
    {
        var box = scene.AddBox(new(10, 10, 50, 50)).Box!;
        box.Node.Add(new Text { Value = "some words", Wraps = true });
        scene.Mouse.Move(Vector2.Zero);
        // The steps at size zero must leave no NaN or lost size behind, so the box has to return
        // to its old place.
        scene.App.Display = new(Vector2.Zero);
        scene.Step(2);
        scene.App.Display = new(new(800, 600));
        Expect((box, new(10, 10, 50, 50)));
    }

    private static Box Add(Node parent, Box box) => parent.AddChild("box").Add(box);

    private void Expect(params (Box Box, Rect Place)[] places)
    {
        scene.Step();
        Assert.All(places, pair => Near.Equal(pair.Place, pair.Box.ScreenRect));
    }
}
