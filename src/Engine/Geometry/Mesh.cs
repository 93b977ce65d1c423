namespace Zivuveri.Engine;

/// <summary>
/// Triangles that never change once made, so a mesh can be shared, compared by reference and kept on the graphics card.
/// A triangle a, b, c faces the way that (b − a) × (c − a) points.
/// </summary>
public sealed class Mesh(Vector3[] positions, Vector3[] normals, int[] triangles)
{
    public static readonly Mesh Empty = new([], [], []);

    public Vector3[] Positions { get; } = positions;
    public Vector3[] Normals { get; } = normals;
    public int[] Triangles { get; } = triangles;

    /// <summary>Texture coordinates, (0, 0) at the picture's bottom left.</summary>
    public Vector2[]? Uvs { get; init; }

    /// <summary>
    /// For each vertex, how far its colour goes from <see cref="Material.Color"/> to <see cref="Material.Accent"/>.
    /// </summary>
    public float[]? Accents { get; init; }

    public Bounds Bounds { get; } = BoundsOf(positions);
    public int TriangleCount => Triangles.Length / 3;

    internal TriangleTree Tree => field ??= new TriangleTree(this);

    /// <summary>A moved, turned, stretched or mirrored copy whose faces and normals still point outwards.</summary>
    public Mesh Transformed(Matrix4x4 matrix) => matrix.IsIdentity ? this : Combine([(this, matrix)]);

    /// <summary>A copy with an accent for each vertex, worked out from where it lies.</summary>
    public Mesh Accented(Func<Vector3, float> accent) =>
        new(Positions, Normals, Triangles) { Uvs = Uvs, Accents = [.. Positions.Select(accent)] };

    public static Mesh Combine(params IReadOnlyList<Mesh> parts) =>
        Combine([.. parts.Select(part => (part, Matrix4x4.Identity))]);

    public static Mesh Combine(IReadOnlyList<(Mesh Mesh, Matrix4x4 Matrix)> parts)
    {
        int vertexCount = parts.Sum(part => part.Mesh.Positions.Length);
        Vector3[] positions = new Vector3[vertexCount], normals = new Vector3[vertexCount];
        var triangles = new int[parts.Sum(part => part.Mesh.Triangles.Length)];
        var uvs = parts.Any(part => part.Mesh.Uvs is not null) ? new Vector2[vertexCount] : null;
        var accents = parts.Any(part => part.Mesh.Accents is not null) ? new float[vertexCount] : null;
        int first = 0, corner = 0;
        foreach (var (mesh, matrix) in parts)
        {
            var forNormals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
            for (int i = 0; i < mesh.Positions.Length; i++)
            {
                positions[first + i] = Vector3.Transform(mesh.Positions[i], matrix);
                normals[first + i] = Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[i], forNormals));
            }
            bool mirrored = matrix.GetDeterminant() < 0;
            for (int i = 0; i < mesh.Triangles.Length; i++)
                triangles[corner++] = first + mesh.Triangles[mirrored ? i + 2 - 2 * (i % 3) : i];
            mesh.Uvs?.CopyTo(uvs!, first);
            mesh.Accents?.CopyTo(accents!, first);
            first += mesh.Positions.Length;
        }
        return new Mesh(positions, normals, triangles) { Uvs = uvs, Accents = accents };
    }

    private static Bounds BoundsOf(Vector3[] points)
    {
        var bounds = Bounds.Empty;
        foreach (var point in points) bounds = bounds.With(point);
        return bounds;
    }
}
