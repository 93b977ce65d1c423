/*
 * Makes stroked icons through Line, some of which also pass a second path that is filled over the
 * strokes.
 */
namespace Zivuveri.Content;

// Sharing, help and the instructions.
public static partial class Icons
{
    /// <summary>
    /// The body spans x 6 to 18 and y 3 to 21. The filled button shapes below repeat its corner
    /// arcs, so they must change with it.
    /// </summary>
    private const string Mouse = "M6 9a6 6 0 0112 0v6a6 6 0 01-12 0z", MouseButtons = Mouse + "M12 3v8M6 11h12";

    /// <summary>
    /// Play and Stop give the same path twice, so the stroke rounds and widens the solid shape.
    /// MouseWheel starts from the plain Mouse, since the dividing line of MouseButtons would run
    /// through its wheel.
    /// </summary>
    public static readonly Painting
        Share = Line("M12 14.5v-11M8 7l4-3.8L16 7M8 10.5H5.5v10h13v-10H16"),
        Spinner = Line("M12 4a8 8 0 108 8"),
        Help = Line(Circle(12, 12, 8.8f) + "M9.4 9.6a2.6 2.6 0 114 2.2c-.9.6-1.4 1-1.4 2M12 16.8v.1"),
        About = Line(Circle(12, 12, 8.8f) + "M12 11v5.6M12 7.6v.1"),
        Privacy = Line("M12 3l7.5 2.7v6c0 4.3-3 7.6-7.5 9.3-4.5-1.7-7.5-5-7.5-9.3v-6zM8.8 12l2.3 2.3 4.2-4.5"),
        Star = Line("M12 3.5l2.6 5.5 6 .8-4.4 4.2 1.1 6-5.3-2.9L6.7 20l1.1-6L3.4 9.8l6-.8z"),
        Topics = Line("M9 6.5h11M9 12h11M9 17.5h11M4.5 6.5v.1M4.5 12v.1M4.5 17.5v.1"),
        Play = Line("M8 5.5v13l10.5-6.5z", filled: "M8 5.5v13l10.5-6.5z"),
        Stop = Line("M7.5 7.5h9v9h-9z", filled: "M7.5 7.5h9v9h-9z"),
        MouseLeft = Line(MouseButtons, filled: "M12 3v8H6V9a6 6 0 016-6z"),
        MouseRight = Line(MouseButtons, filled: "M12 3v8h6V9a6 6 0 00-6-6z"),
        MouseWheel = Line(Mouse + "M11 7.5a1 1 0 012 0v3a1 1 0 01-2 0z", filled: "M11 7h2v4h-2z"),
        Hold = Line(Circle(12, 13, 7.5f) + "M12 9v4l2.5 1.8M9.5 2.8h5");
}
