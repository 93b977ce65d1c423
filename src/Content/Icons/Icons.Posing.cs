/*
 * Builds icons by handing SVG path text to Line, with the round parts written by Circle as closed
 * subpaths, so text joined after one has to open with its own M.
 */
namespace Zivuveri.Content;

// Turning, resetting, shaping and colouring the parts of a figure.
public static partial class Icons
{
    /// <summary>
    /// Circle(12, 12, 8.5f) runs from x 3.5 to 20.5, which is where the first curve of Rings starts
    /// and ends. Colour passes its three dots as the filled path, so they come out solid.
    /// </summary>
    public static readonly Painting
        Rings = Line(Circle(12, 12, 8.5f) + "M3.5 12c2.5 3.6 14.5 3.6 17 0M12 3.5c-3.6 2.5-3.6 14.5 0 17"),
        Proportions = Line(Circle(8.5f, 5, 2.2f) + "M3.5 11l5-1.5 5 1.5M8.5 9.5v5M6 21l2.5-6.5L11 21"
            + "M19 3.5v17M16.8 5.7L19 3.5l2.2 2.2M16.8 18.3l2.2 2.2 2.2-2.2"),
        ResetBelow = Line(Circle(6, 5.5f, 2) + "M6 7.5V19M6 12h4M6 19h4"
            + "M13.5 15.5a4 4 0 104-4c-1.4 0-2.6.7-3.5 1.7M13.5 10v3.4h3.4"),
        Mirror = Line("M12 3v2.5M12 8.2v2.5M12 13.3v2.5M12 18.5V21M8.5 7L3 17h5.5zM15.5 7L21 17h-5.5z"),
        Hand = Line("M8.2 13V5.7a1.4 1.4 0 012.8 0V11V4.4a1.4 1.4 0 012.8 0V11V5.7a1.4 1.4 0 012.8 0v6"
            + "V8.4a1.4 1.4 0 012.8 0V15a6 6 0 01-6 6h-.8c-2 0-3.4-.9-4.6-2.5L4.6 13.6a1.4 1.4 0 012.2-1.7z"),
        Colour = Line(
            "M12 3.5a8.5 8.5 0 000 17c1.4 0 2-.9 2-1.8 0-1.3-1-1.5-1-2.7 0-1 .8-1.7 1.8-1.7"
            + "H17a3.5 3.5 0 003.5-3.5c0-4-3.8-7.3-8.5-7.3z",
            Circle(7.6f, 12.4f, 1.2f) + Circle(9.6f, 8.2f, 1.2f) + Circle(14.6f, 8, 1.2f));
}
