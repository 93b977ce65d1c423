/*
 * Gives Line a figure and, beside it, a double-headed arrow from y 3.5 to 20.5.
 */
namespace Zivuveri.Content;

public static partial class Icons
{
    public static readonly Painting Proportions = Line(
        Circle(8.5f, 5, 2.2f) + "M3.5 11l5-1.5 5 1.5M8.5 9.5v5M6 21l2.5-6.5L11 21"
        + "M19 3.5v17M16.8 5.7L19 3.5l2.2 2.2M16.8 18.3l2.2 2.2 2.2-2.2");
}
