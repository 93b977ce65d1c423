namespace Zivuveri.Engine;

/// <summary>A width on each side of a box, in points.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float across, float down) : this(across, down, across, down) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all);
}
