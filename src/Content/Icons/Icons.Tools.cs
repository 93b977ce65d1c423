/*
 * Draws arrows, planes and other tool icons as single strokes through Line, showing depth by
 * slanting the shapes.
 */
namespace Zivuveri.Content;

// The tools of figures and props.
public static partial class Icons
{
    /// <summary>
    /// Both curves of FreePlane are left open on purpose: the ball lacks its lower part where the
    /// ring passes in front, and the ring breaks off where it passes behind the ball. Closing
    /// either would lose the depth.
    /// </summary>
    public static readonly Painting
        Move = Line("M12 3v18M3 12h18M9.5 5.5L12 3l2.5 2.5M9.5 18.5L12 21l2.5-2.5M5.5 9.5L3 12l2.5 2.5M18.5 9.5L21 12l-2.5 2.5"),
        Resize = Line("M5 19L19 5M13 5h6v6M5 13v6h6"),
        Link = Line("M9.5 14.5l5-5M11 7l1.5-1.5a4.2 4.2 0 016 6L17 13M13 17l-1.5 1.5a4.2 4.2 0 01-6-6L7 11"),
        AlongX = Line("M3.5 12h17M7 8.5L3.5 12 7 15.5M17 8.5l3.5 3.5-3.5 3.5"),
        AlongY = Line("M12 4v16M8.5 7.5L12 4l3.5 3.5M8.5 16.5L12 20l3.5-3.5"),
        AlongZ = Line("M5 17.5l14-11M15.2 6.2l3.8.3-.6 3.7M6.2 11.7L5 17.5l6 .3"),
        PlaneXZ = Line("M8 8.5h13.5L16 16H2.5z"),
        PlaneXY = Line("M5.5 5.5h13v13h-13z"),
        PlaneYZ = Line("M8 8.5L16 3.5v12l-8 5z"),
        FreePlane = Line("M7.2 13.4a5 5 0 119.3-3.6"
            + "M7.1 11.2C4 13.2 2.4 15.3 3 16.5c.8 1.7 5.5 1 10.5-1.3S21.8 9.2 21 7.5c-.5-1.1-2.6-1.2-5.4-.5");
}
