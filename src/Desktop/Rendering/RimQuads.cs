using Silk.NET.OpenGL;

namespace Zivuveri.Desktop;

/// <summary>
/// The quads of all the rims of a moving picture, gathered into one buffer and sent once, since the driver is slow to take many
/// small ones. Each point of a rim is there twice: on the surface, and swollen.
/// </summary>
internal sealed unsafe class RimQuads : IDisposable
{
    private readonly GL gl;
    private readonly uint vertexArray, vertexBuffer, indexBuffer;
    private Vertex[] vertices = new Vertex[4096];
    private int[] corners = new int[8192];
    private int vertexCount;

    /// <summary>For each point of the mesh being added, where it is among the vertices, if its stamp is the mesh's.</summary>
    private int[] placed = [], stamps = [];
    private int stamp;

    public RimQuads(GL gl)
    {
        this.gl = gl;
        vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(vertexArray);
        (vertexBuffer, indexBuffer) = (gl.GenBuffer(), gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        uint stride = (uint)sizeof(Vertex);
        Attribute(0, 3, stride, 0);
        Attribute(1, 3, stride, 12);
        Attribute(4, 1, stride, 24);
    }

    /// <summary>How many corners have been added so far.</summary>
    public int Count { get; private set; }

    public void Clear() => (Count, vertexCount) = (0, 0);

    public void BeginMesh(int points)
    {
        if (stamps.Length < points) (placed, stamps) = (new int[points], new int[points]);
        if (++stamp == int.MaxValue)
        {
            Array.Clear(stamps);
            stamp = 1;
        }
    }

    /// <summary>Adds the quad from an edge of the mesh being added out to its swollen copy.</summary>
    public void Add(int from, int to, Vector3[] positions, Vector3[] steps)
    {
        int a = Place(from, positions, steps), b = Place(to, positions, steps);
        if (corners.Length < Count + 6) Array.Resize(ref corners, 2 * corners.Length);
        var quad = corners.AsSpan(Count, 6);
        (quad[0], quad[1], quad[2], quad[3], quad[4], quad[5]) = (a, b, b + 1, a, b + 1, a + 1);
        Count += 6;
    }

    public void Send()
    {
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        fixed (Vertex* data = vertices)
            gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(vertexCount * sizeof(Vertex)), data, BufferUsageARB.StreamDraw);
        fixed (int* data = corners)
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(Count * sizeof(int)), data, BufferUsageARB.StreamDraw);
    }

    public void Draw(int first, int count)
    {
        gl.BindVertexArray(vertexArray);
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    private int Place(int point, Vector3[] positions, Vector3[] steps)
    {
        if (stamps[point] == stamp) return placed[point];
        stamps[point] = stamp;
        if (vertices.Length < vertexCount + 2) Array.Resize(ref vertices, 2 * vertices.Length);
        vertices[vertexCount] = new(positions[point], steps[point], OnSurface: 1);
        vertices[vertexCount + 1] = new(positions[point], steps[point], OnSurface: 0);
        vertexCount += 2;
        return placed[point] = vertexCount - 2;
    }

    private void Attribute(uint location, int size, uint stride, int offset)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, size, VertexAttribPointerType.Float, false, stride, (void*)offset);
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Outwards, float OnSurface);
}
