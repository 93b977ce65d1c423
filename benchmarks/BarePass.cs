/*
 * Draws a frame with one program in its own GL objects, to be timed against the real renderer. The
 * constructor builds the program and, if smooth, a four-sample framebuffer of a fixed size. Draw
 * then renders each view, uploading a mesh the first time it is met and reusing its vertex array
 * afterwards, resolves the samples into the window if smooth, and swaps. Buffers and vertex arrays
 * gather in the lists and the dictionary until Dispose frees them. Construction, drawing and
 * disposal all need the window's GL context to be current.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Zivuveri.Desktop;

namespace Zivuveri.Benchmarks;

/// <summary>
/// A yardstick for the renderer, with one trivial shader and no shadows, textures or interface. Smooth, it is the least that it
/// takes to get a frame's triangles and outlines into the window as the renderer draws them: each mesh twice, multisampled.
/// Plain, it is the limit: each triangle once, single-sampled, straight into the window. It lives on the window's thread.
/// </summary>
internal sealed unsafe class BarePass : IDisposable
{
    /// <summary>
    /// Swell pushes each vertex out along its normal in the mesh's own space, before toClip, so an
    /// item's scale stretches it too.
    /// </summary>
    private const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        uniform mat4 toClip;
        uniform float swell;
        out vec3 facing;
        void main() { facing = normal; gl_Position = toClip * vec4(position + swell * normal, 1); }
        """;

    /// <summary>
    /// Brightness depends only on the normal's height: 1 facing up, 0.6 sideways and 0.2 facing
    /// down.
    /// </summary>
    private const string FragmentSource = """
        #version 330 core
        in vec3 facing;
        out vec4 result;
        void main() { result = vec4(vec3(0.6 + 0.4 * normalize(facing).y), 1); }
        """;

    private readonly SdlWindow window;
    private readonly GL gl;
    /// <summary>
    /// Framebuffer stays 0 when plain, which in OpenGL is the window itself.
    /// </summary>
    private readonly uint program, framebuffer;
    private readonly bool smooth;
    private readonly List<uint> buffers = [], renderbuffers = [];
    /// <summary>
    /// Keyed by mesh, so items that share a mesh share one upload. Later changes to a mesh's arrays
    /// are not picked up.
    /// </summary>
    private readonly Dictionary<Mesh, uint> vertexArrays = [];

    public BarePass(SdlWindow window, Vector2 size, bool smooth)
    {
        (this.window, gl, this.smooth) = (window, window.Gl, smooth);
        program = gl.CreateProgram();
        Compile(ShaderType.VertexShader, VertexSource);
        Compile(ShaderType.FragmentShader, FragmentSource);
        gl.LinkProgram(program);
        if (!smooth) return;
        // Attach works on whichever framebuffer is bound, so this binding must come before both
        // calls.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, size);
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, size);
    }

    public void Draw(Frame frame)
    {
        // A multisampled blit cannot scale, and the source must hold these pixels, so a smooth
        // pass needs frames of the size given to the constructor.
        var (width, height) = PixelSize.Of(frame.Size);
        // The program in use on entry is put back at the end, because the renderer shares this
        // context.
        gl.GetInteger(GetPName.CurrentProgram, out int renderersProgram);
        gl.UseProgram(program);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, smooth ? framebuffer : 0);
        // The scissor would clip the clear as well as the drawing, and a closed depth mask would
        // keep the old depths, so both are set before the clear.
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.DepthMask(true);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        foreach (var view in frame.Views)
        {
            gl.Viewport((int)view.Viewport.X, (int)view.Viewport.Y, (uint)view.Viewport.Width, (uint)view.Viewport.Height);
            DrawMeshes(view, outlines: false);
            if (smooth) DrawMeshes(view, outlines: true);
        }
        if (smooth)
        {
            // Only the draw side moves to the window. The read side is still the multisampled
            // framebuffer bound above, and the blit averages its samples.
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
            gl.BlitFramebuffer(
                0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }
        window.Swap();
        gl.UseProgram((uint)renderersProgram);
    }

    public void Dispose()
    {
        if (smooth) gl.DeleteFramebuffer(framebuffer);
        gl.DeleteProgram(program);
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
        buffers.ForEach(gl.DeleteBuffer);
        foreach (uint vertexArray in vertexArrays.Values) gl.DeleteVertexArray(vertexArray);
    }

    private void DrawMeshes(View view, bool outlines)
    {
        int toClipAt = gl.GetUniformLocation(program, "toClip");
        gl.Uniform1(gl.GetUniformLocation(program, "swell"), outlines ? 0.01f : 0);
        // The outline is the swollen mesh with its front faces culled: the far side shows only
        // where it sticks out around the body drawn before it.
        gl.CullFace(outlines ? TriangleFace.Front : TriangleFace.Back);
        foreach (var item in view.Items)
        {
            if (item.Mesh is not { } mesh || (outlines && item.Material.Outline == 0)) continue;
            // The matrices are composed for row vectors and stored row by row. OpenGL reads the
            // same memory as columns, which transposes it, so the shader can put toClip on the
            // left without asking for a transpose.
            var toClip = item.World * view.WorldToView * view.Projection;
            gl.UniformMatrix4(toClipAt, 1, false, &toClip.M11);
            // Upload leaves its new vertex array bound, so either branch ends ready to draw.
            if (vertexArrays.TryGetValue(mesh, out uint vertexArray)) gl.BindVertexArray(vertexArray);
            else Upload(mesh);
            gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Triangles.Length, DrawElementsType.UnsignedInt, null);
        }
    }

    private void Upload(Mesh mesh)
    {
        // The vertex array comes first because it records the index buffer bound while it is
        // current.
        gl.BindVertexArray(vertexArrays[mesh] = gl.GenVertexArray());
        Fill(BufferTargetARB.ElementArrayBuffer, MemoryMarshal.AsBytes(mesh.Triangles.AsSpan()));
        for (uint location = 0; location < 2; location++)
        {
            // The attribute pointer captures the array buffer bound at that moment, so each buffer
            // is filled just before its pointer is set.
            Fill(BufferTargetARB.ArrayBuffer, MemoryMarshal.AsBytes((location == 0 ? mesh.Positions : mesh.Normals).AsSpan()));
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, 3, VertexAttribPointerType.Float, false, 0, null);
        }
    }

    private void Fill(BufferTargetARB target, ReadOnlySpan<byte> bytes)
    {
        buffers.Add(gl.GenBuffer());
        gl.BindBuffer(target, buffers[^1]);
        gl.BufferData(target, bytes, BufferUsageARB.StaticDraw);
    }

    private void Compile(ShaderType stage, string source)
    {
        uint shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.AttachShader(program, shader);
        // A shader that is still attached is only marked here, and goes when the program is
        // deleted.
        gl.DeleteShader(shader);
    }

    private void Attach(FramebufferAttachment role, InternalFormat format, Vector2 size)
    {
        renderbuffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, renderbuffers[^1]);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, 4, format, (uint)size.X, (uint)size.Y);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, RenderbufferTarget.Renderbuffer, renderbuffers[^1]);
    }
}
