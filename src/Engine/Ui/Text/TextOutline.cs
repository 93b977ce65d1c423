namespace Zivuveri.Engine;

/// <summary>A line drawn around the letters of the text on the same node, as far out as the distance.</summary>
public sealed class TextOutline : Component
{
    public bool Enabled { get; set; } = true;
    public Color Color { get; set; } = Color.Black;
    public Vector2 Distance { get; set; } = new(1, -1);
}
