namespace Zivuveri.Engine;

/// <summary>Shows a mesh where its node is.</summary>
public sealed class MeshRenderer : Renderer
{
    /// <summary>The mesh as made, in the pose in which it was made.</summary>
    public required Mesh Mesh { get; set; }

    /// <summary>Bends the surface to the pose of the nodes around, where a joint needs it.</summary>
    public IMeshShaper? Shaper { get; init; }

    /// <summary>The mesh as it is drawn.</summary>
    public Mesh Shown => Shaper?.Shape(Node, Mesh) ?? Mesh;

    internal override void Record(View view, in Material faded, float opacity) => view.AddMesh(Shown, Node.LocalToWorld, faded);
}

/// <summary>Works out the surface that a node shows from its mesh and the pose around it.</summary>
public interface IMeshShaper
{
    /// <summary>
    /// The surface to draw. It is the mesh itself while nothing that it follows has left its rest, and the same copy for as long
    /// as nothing moves again, so that it can stay on the graphics card.
    /// </summary>
    Mesh Shape(Node node, Mesh mesh);
}
