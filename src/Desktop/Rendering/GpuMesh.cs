/*
 * Keeps a mesh's triangles and vertex attributes in OpenGL buffers and draws them from there.
 * Surface and HullOf look in the cache first and upload only on a miss, both keyed by the same
 * source mesh but under different variants. MakeHulls fills the cache ahead of drawing, so that
 * HullOf then finds its hulls ready.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zivuveri.Desktop;

/// <summary>A mesh's vertex buffers.</summary>
internal sealed unsafe class GpuMesh : IGpuResource
{
    private const int SurfaceVariant = 0, HullVariant = 1;

    private readonly GL gl;
    private readonly List<uint> buffers = [];
    private readonly uint vertexArray, corners;

    private GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        vertexArray = gl.GenVertexArray();
        // Counts indices, not triangles: two triangles give 6, which is what DrawElements expects.
        corners = (uint)mesh.Triangles.Length;
        // Must be bound before the uploads, since the vertex array records the index buffer and
        // the attribute pointers.
        gl.BindVertexArray(vertexArray);
        Upload(BufferTargetARB.ElementArrayBuffer, mesh.Triangles);
        AddAttribute(0, mesh.Positions);
        AddAttribute(1, mesh.Normals);
        AddAttribute(2, mesh.Uvs);
        AddAttribute(3, mesh.Accents);
    }

    public long Bytes { get; private set; }

    public static GpuMesh Surface(GL gl, GpuCache cache, Mesh mesh) =>
        cache.Find<GpuMesh>(mesh, SurfaceVariant) ?? cache.Add(mesh, SurfaceVariant, new GpuMesh(gl, mesh));

    /// <summary>The mesh's <see cref="Hull"/>, for outlines and shadows.</summary>
    public static GpuMesh HullOf(GL gl, GpuCache cache, Mesh mesh) =>
        cache.Find<GpuMesh>(mesh, HullVariant) ?? cache.Add(mesh, HullVariant, new GpuMesh(gl, Hull.Of(mesh)));

    /// <summary>
    /// Makes the hulls of those meshes that have none yet, side by side on the other cores: each takes a while, and a new stage
    /// needs a hundred of them at once. Only the upload is left to this thread.
    /// </summary>
    public static void MakeHulls(GL gl, GpuCache cache, HashSet<Mesh> meshes)
    {
        // Takes the finished meshes out of the caller's own set.
        meshes.RemoveWhere(mesh => cache.Has(mesh, HullVariant));
        // A single hull gains nothing from other cores, so HullOf makes it when it is first drawn.
        if (meshes.Count < 2) return;
        Mesh[] missing = [.. meshes], hulls = new Mesh[missing.Length];
        Parallel.For(0, missing.Length, i => hulls[i] = Hull.Of(missing[i]));
        for (int i = 0; i < missing.Length; i++) cache.Add(missing[i], HullVariant, new GpuMesh(gl, hulls[i]));
    }

    public void Draw()
    {
        gl.BindVertexArray(vertexArray);
        gl.DrawElements(PrimitiveType.Triangles, corners, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        buffers.ForEach(gl.DeleteBuffer);
    }

    private void AddAttribute<T>(uint location, T[]? values) where T : unmanaged
    {
        // Without values the attribute stays disabled, and the shader reads one constant for all
        // vertices.
        if (values is null) return;
        Upload(BufferTargetARB.ArrayBuffer, values);
        gl.EnableVertexAttribArray(location);
        // Takes its data from the buffer that Upload has just bound; a Vector3 gives 12 / 4 = 3
        // components.
        gl.VertexAttribPointer(location, sizeof(T) / sizeof(float), VertexAttribPointerType.Float, false, 0, null);
    }

    private void Upload<T>(BufferTargetARB target, T[] values) where T : unmanaged
    {
        var bytes = MemoryMarshal.AsBytes(values.AsSpan());
        buffers.Add(gl.GenBuffer());
        gl.BindBuffer(target, buffers[^1]);
        fixed (byte* data = bytes) gl.BufferData(target, (nuint)bytes.Length, data, BufferUsageARB.StaticDraw);
        Bytes += bytes.Length;
    }
}
