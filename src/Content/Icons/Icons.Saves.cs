/*
 * Draws its icons as stroked outlines by passing path text to Line, where joined pieces become
 * subpaths of a single stroke.
 */
namespace Zivuveri.Content;

// The window of saves and the backup.
public static partial class Icons
{
    /// <summary>
    /// Starts with an absolute M, so it can follow an arrow without a line linking the two. It
    /// spans x 4.5 to 19.5, as 4.5 + 2 + 11 + 2. Being const, it is ready before static field
    /// initialisers run.
    /// </summary>
    private const string Tray = "M4.5 15v2.5a2 2 0 002 2h11a2 2 0 002-2V15";

    /// <summary>
    /// The last stroke of Horse is only 0.1 long; the round caps set in Line make it a dot.
    /// </summary>
    public static readonly Painting
        Saves = Line("M7.5 4h9A1.5 1.5 0 0118 5.5V20l-6-4.2L6 20V5.5A1.5 1.5 0 017.5 4z"),
        Save = Line("M6.5 4.5h9.3l3.7 3.7v9.3a2 2 0 01-2 2h-11a2 2 0 01-2-2v-11a2 2 0 012-2zM8.5 4.5v4h6v-4M8 19.5v-6h8v6"),
        Backup = Line("M7.2 18.5a4.2 4.2 0 01-.6-8.36 5.6 5.6 0 0110.95 1.1 3.65 3.65 0 01-.45 7.26z"),
        Upload = Line("M12 14.5v-10M8 8l4-4 4 4" + Tray),
        Download = Line("M12 4v10M8 10.5l4 4 4-4" + Tray),
        Bin = Line(
            "M4.5 7h15M9.5 7V4.5h5V7M6.5 7l.8 11.1a1.5 1.5 0 001.5 1.4h6.4a1.5 1.5 0 001.5-1.4L17.5 7M10.3 11v5M13.7 11v5"),
        Rename = Line("M4.5 19.5l.9-4.1L16 4.8a1.6 1.6 0 012.2 0l1 1a1.6 1.6 0 010 2.2L8.6 18.6zM14 6.8l3.2 3.2"),
        Slots = Line("M4.5 4.5h6v6h-6zM13.5 4.5h6v6h-6zM4.5 13.5h6v6h-6zM13.5 13.5h6v6h-6z"),
        Arrow = Line("M4 12h16M14.5 6.5L20 12l-5.5 5.5"),
        Woman = Line(Circle(12, 4.8f, 2.2f) + "M6 12l6-2.7 6 2.7M12 9.3l-3.6 7.4h7.2zM10.3 16.7V21M13.7 16.7V21"),
        Horse = Line("M7 20.5c0-4 2.5-5.6 4.2-9.3l-4.4 2.2-2.6-2.2 5.3-5.6.6-2.6 2.1 1.7c5.3.6 7.6 5.7 7.3 15.8zM10.6 8.2v.1");
}
