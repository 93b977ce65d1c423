namespace Zivuveri.Engine;

/// <summary>An upright rectangle, given by its bottom left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static readonly Rect Unit = new(0, 0, 1, 1);

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The rectangle from one corner to the other; empty when they have crossed.</summary>
    public static Rect Between(Vector2 min, Vector2 max) =>
        new(min.X, min.Y, Math.Max(0, max.X - min.X), Math.Max(0, max.Y - min.Y));

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Scaled(Vector2 factor) => Between(Min * factor, Max * factor);

    /// <summary>With each edge on the nearest whole number.</summary>
    public Rect Rounded() => Between(Vector2.Round(Min), Vector2.Round(Max));
}
