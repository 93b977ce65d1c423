namespace Zivuveri.Content;

public static partial class Icons
{
    public static Painting Rings => field ??= Line(Circle(12, 12, 8.5f) + "M3.5 12c2.5 3.6 14.5 3.6 17 0M12 3.5c-3.6 2.5-3.6 14.5 0 17");
}
