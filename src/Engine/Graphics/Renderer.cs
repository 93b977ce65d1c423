namespace Zivuveri.Engine;

/// <summary>A component that shows something.</summary>
public abstract class Renderer : Component
{
    private Material material = new();

    public bool Enabled { get; set; } = true;

    /// <summary>The renderer's own material, to be changed in place.</summary>
    public ref Material Material => ref material;

    public Color Color { get => material.Color; set => material.Color = value; }
    public Texture? Texture { get => material.Texture; set => material.Texture = value; }

    /// <summary>
    /// Adds what it shows to a view, with the material already faded by the opacity of the node and its ancestors.
    /// </summary>
    internal abstract void Record(View view, in Material faded, float opacity);
}
