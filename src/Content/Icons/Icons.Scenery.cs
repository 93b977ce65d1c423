/*
 * Turns path text into stroked icons through Line, adding Circle's closed subpaths for the round
 * parts.
 */
namespace Zivuveri.Content;

// The camera and the backgrounds.
public static partial class Icons
{
    /// <summary>
    /// TurnLeft and TurnRight mirror each other about x = 12, so a change to one needs its twin in
    /// the other: each x becomes 24 - x (20 becomes 4, 14.5 becomes 9.5), relative steps change
    /// sign, and the arc's sweep flag flips from 0 to 1.
    /// </summary>
    public static readonly Painting
        Background = Line("M5.5 4.5h13a2 2 0 012 2v11a2 2 0 01-2 2h-13a2 2 0 01-2-2v-11a2 2 0 012-2z"
            + "M3.5 16l5-4.5 7.5 8M13 16.2l3-2.7 4.5 4" + Circle(15.5f, 9, 1.3f)),
        HomeView = Line(
            "M4 9V6a2 2 0 012-2h3M15 4h3a2 2 0 012 2v3M20 15v3a2 2 0 01-2 2h-3M9 20H6a2 2 0 01-2-2v-3" + Circle(12, 12, 2.5f)),
        Lens = Line("M5 7h8.5a2 2 0 012 2v6a2 2 0 01-2 2H5a2 2 0 01-2-2V9a2 2 0 012-2zM15.5 10.7L21 8v8l-5.5-2.7"),
        Fisheye = Line(Circle(12, 12, 9) + "M12 3C6 7 6 17 12 21M12 3c6 4 6 14 0 18M3 12C7 6 17 6 21 12M3 12c4 6 14 6 18 0"),
        Orbit = Line(Circle(12, 9, 3)
            + "M6 10c-2 .8-3 1.9-3 3 0 2.5 4 4.5 9 4.5h1.5M11 15l2.5 2.5L11 20M18 10c2 .8 3 1.9 3 3 0 1.5-1.4 2.8-3.7 3.6"),
        OpenFile = Line("M3.5 18V6.5a1 1 0 011-1H9l2 2.5h6.5a1 1 0 011 1v2M3.5 18.5L6.5 11h15l-3 7.5z"),
        TurnLeft = Line("M5 12h9v8H5zM20 15v-3.5A5.5 5.5 0 0014.5 6H10M12.5 3.5L10 6l2.5 2.5"),
        TurnRight = Line("M19 12h-9v8h9zM4 15v-3.5A5.5 5.5 0 019.5 6H14M11.5 3.5L14 6l-2.5 2.5");
}
