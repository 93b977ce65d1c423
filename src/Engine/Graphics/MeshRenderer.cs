namespace Zivuveri.Engine;

/// <summary>Shows a mesh where its node is.</summary>
public sealed class MeshRenderer : Renderer
{
    public required Mesh Mesh { get; set; }

    internal override void Record(View view, in Material faded, float opacity) => view.AddMesh(Mesh, Node.LocalToWorld, faded);
}
