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

    /// <summary>Adds what it shows to a view, with the material already faded by the opacity of the node and its ancestors.</summary>
    internal abstract void Record(View view, in Material faded, float opacity);
}

public sealed class MeshRenderer : Renderer
{
    public required Mesh Mesh { get; set; }

    internal override void Record(View view, in Material faded, float opacity) => view.AddMesh(Mesh, Node.LocalToWorld, faded);
}

/// <summary>A straight ribbon between two world points that always faces the camera. It ends in the accent colour.</summary>
public sealed class LineRenderer : Renderer
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }
    public float Width { get; set; } = 1;

    internal override void Record(View view, in Material faded, float opacity)
    {
        Vector3 along = To - From, middle = (From + To) / 2, across = Vector3.Cross(middle - view.Eye, along);
        if (across.LengthSquared() < 1e-12f) return;
        across = Vector3.Normalize(across);
        var normal = Vector3.Normalize(Vector3.Cross(along, across));
        view.AddMesh(Shapes.Quad, Matrix4x4.Create(new Vector4(along, 0), new(across * Width, 0), new(normal, 0), new(middle, 1)), faded);
    }
}
