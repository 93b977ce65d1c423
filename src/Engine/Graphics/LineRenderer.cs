namespace Zivuveri.Engine;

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
        var world = Matrix4x4.Create(new Vector4(along, 0), new(across * Width, 0), new(normal, 0), new(middle, 1));
        view.AddMesh(Shapes.Quad, world, faded);
    }
}
