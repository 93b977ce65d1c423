namespace Zivuveri.Studio;

/// <summary>How the backdrop of the menu or of a window grows out of its button and shrinks back into it.</summary>
public static class popup
{
    public static Tween Open(Node bg) => Morph(bg, 1);

    public static Tween Close(Node bg) => Morph(bg, 0);

    public static void CloseAtOnce(Node bg) => (bg.Opacity, bg.LocalScale) = (0, Vector3.Zero);

    private static Tween Morph(Node bg, float to)
    {
        Tween.Opacity(bg, to);
        return Tween.Scale(bg, new(to));
    }
}
