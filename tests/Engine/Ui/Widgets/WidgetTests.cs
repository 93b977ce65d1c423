/*
 * Checks buttons, toggles, sliders, lists and dropdowns by sending real pointer input through a
 * SmallScene. Button wires a button to the shared click counter, while List and Row build the
 * scrolling parts used by both the list test and the dropdown test. Gestures that must do nothing
 * are usually followed by one that must work, so a dead widget can't pass.
 */
namespace Zivuveri.Tests;

public sealed class WidgetTests : IDisposable
{
    private static readonly Rect Place = new(100, 100, 200, 100);
    private static readonly Vector2 On = Place.Center, Off = new(700, 500);

    private readonly SmallScene scene = new();
    /// <summary>
    /// Counts for all buttons made by Button, so one number shows that neither the wrong nor a
    /// covered one was clicked.
    /// </summary>
    private int clicks;

    public void Dispose() => scene.Dispose();

    [Fact]
    public void Only_a_real_touch_that_begins_and_ends_on_a_usable_uncovered_button_clicks_it()
    {
        var button = Button(scene.AddBox(Place));
        // From here to the check of zero, each gesture lacks one thing a click needs: an end on
        // the button, a start on it, the right mouse button, a usable button or a free view of it.
        scene.Drag(On, Off);
        scene.Drag(Off, On);
        scene.Mouse.Wheel(1);
        scene.Mouse.Press(MouseButton.Right);
        scene.Mouse.Release(MouseButton.Right);
        scene.Wait(1);
        button.Interactable = false;
        scene.Tap(On);
        button.Interactable = true;
        // Added later at the same place, so it lies on top and takes the tap.
        var cover = scene.AddBox(Place);
        scene.Tap(On);
        Assert.Equal(0, clicks);

        cover.Active = false;
        scene.Tap(On);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_second_finger_presses_nothing()
    {
        var button = Button(scene.AddBox(Place));
        // The first finger is down elsewhere, which makes the one on the button the second.
        scene.App.Input.FingerDown(0, Off);
        scene.App.Input.FingerDown(1, On);
        scene.Step();
        Assert.False(button.IsHeld);
        scene.App.Input.ReleaseAll();
        scene.Step();
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_button_hidden_while_it_is_held_lets_go()
    {
        var button = Button(scene.AddBox(Place));
        // The button vanishes in its own press event, before the release arrives; it must neither
        // stay held nor click.
        button.Pressed += () => button.Node.Active = false;
        scene.Tap(On);
        Assert.Equal((false, 0), (button.IsHeld, clicks));
    }

    [Fact]
    public void One_toggle_of_a_group_stays_on()
    {
        var group = new ToggleGroup();
        var first = scene.AddBox(Place).Add(new Toggle { IsOn = true, Group = group });
        var second = scene.AddBox(Place with { X = 400 }).Add(new Toggle { Group = group });
        scene.Tap(second.Node);
        // The second tap would switch a lone toggle off, but in a group it must leave the chosen
        // one on.
        scene.Tap(second.Node);
        Assert.Equal((false, true), (first.IsOn, second.IsOn));
        // Code may do what a tap can't: switch the last one off, which leaves the group with no
        // choice.
        second.IsOn = false;
        Assert.Equal((false, null), (second.IsOn, group.Chosen));
    }

    [Fact]
    public void A_slider_follows_the_finger_as_far_as_its_ends()
    {
        var node = scene.AddBox(Place);
        var slider = node.Add(new Slider { Track = node.Box!, Knob = node.AddChild("knob"), Min = 10, Max = 50 });
        // The track runs from x = 100 to 300, so 150 is a quarter of the way: 10 + 40 / 4 = 20.
        scene.Tap(new Vector2(150, 150));
        Assert.Equal(20, slider.Value, 0.01f);
        scene.Drag(On, Off);
        // Beyond the end the value stops at 50. The knob's position counts from the middle of the
        // track, so its end is 100, not 200.
        Assert.Equal((50, 100), (slider.Value, slider.Knob.LocalPosition.X));
    }

    [Fact]
    public void A_list_takes_the_wheel_and_drags_and_hides_what_lies_outside_it()
    {
        var list = List(scene.AddBox(Place));
        var rows = Enumerable.Range(0, 10).Select(_ => Button(Row(list.Content))).ToList();
        // Ten rows of 40 stand in a window of 100. Row 4 begins at 160, outside it, and must not
        // take the tap.
        scene.Tap(rows[4].Node);
        scene.Drag(On, On + new Vector2(0, 15));
        Assert.Equal(15, list.Offset, 0.01f);
        // The drag began on a row's button, which has to give the touch up to the list.
        Assert.Equal((0, false), (clicks, rows.Any(row => row.IsHeld)));

        scene.Mouse.Wheel(-20);
        scene.Step();
        // The list can go no further than 400 - 100 = 300, where the last row is in view. Turning
        // the wheel must leave no touch behind.
        Assert.Equal((300, 0), (list.Offset, Input.TouchCount));
        scene.Tap(rows[9].Node);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// One dropdown stands near the top of the window and one near the bottom, so the list has to
    /// find room on either side.
    /// </summary>
    [Theory]
    [InlineData(540)]
    [InlineData(20)]
    public void A_dropdown_opens_within_the_window_at_its_choice_and_a_touch_elsewhere_only_closes_it(float y)
    {
        var node = scene.AddBox(new(100, y, 200, 40));
        // Filled by BuildRow below, so the test can tap a row by its caption.
        Dictionary<string, Node> rows = [];
        var dropdown = node.Add(new Dropdown
        {
            Caption = node.Add(new Text()),
            BuildList = List,
            BuildRow = (content, option, _) => (rows[option] = Row(content)).Add(new Button()),
            Options = [.. Enumerable.Range(0, 100).Select(i => $"page {i}")],
            Value = 60,
        });
        List<int> chosen = [];
        dropdown.Changed += chosen.Add;
        Button(scene.AddBox(new(Off.X, Off.Y, 50, 50)));

        scene.Tap(node);
        // This point lies on the other button: the tap closes the list but must not click through
        // to it.
        scene.Tap(Off + Vector2.One);
        Assert.Equal((false, 0), (dropdown.IsOpen, clicks));
        scene.Tap(node);
        // A hundred rows don't fit the window, so row 63 can be tapped only if the list opened
        // near the current choice, 60.
        scene.Tap(rows["page 63"]);
        Assert.Equal((63, "page 63", false), (Assert.Single(chosen), dropdown.Caption.Value, dropdown.IsOpen));
        scene.Tap(node);
        // Hiding the dropdown while it is open must also remove whatever catches touches for it,
        // or the next tap wouldn't reach the button.
        node.Active = false;
        scene.Tap(Off + Vector2.One);
        Assert.Equal(1, clicks);
    }

    private static ScrollView List(Node node)
    {
        // Reuses the box a node already has and adds one only where there is none.
        var box = node.Box ?? node.Add(new Box());
        (box.Clips, box.Overflows) = (true, true);
        return node.Add(new ScrollView { Content = node.AddChild("content").Add(new Box { Flow = Flow.Column }).Node });
    }

    private static Node Row(Node content) =>
        content.AddChild("row").Add(new Box { Height = 40 }).Node.Add(new RectCollider()).Node;

    private Button Button(Node node)
    {
        var button = node.Add(new Button());
        button.Clicked += () => clicks++;
        return button;
    }
}
