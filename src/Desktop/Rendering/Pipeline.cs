using Silk.NET.OpenGL;

namespace Zivuveri.Desktop;

/// <summary>Which faces of a mesh are drawn.</summary>
internal enum Faces { Front, Back, Both }

/// <summary>What drawing does with the depth buffer.</summary>
internal enum Depth { Ignore, Test, Write }

/// <summary>The shaders and the fixed state that the passes draw with.</summary>
internal sealed class Pipeline
{
    private readonly Dictionary<(string, Features), ShaderProgram> programs = [];
    private readonly uint noVertices;
    private ShaderProgram? current;

    public Pipeline(GL gl)
    {
        (Gl, noVertices) = (gl, gl.GenVertexArray());
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Dither);
    }

    public GL Gl { get; }

    /// <summary>Switches to a shader, which is compiled when it is first needed.</summary>
    public ShaderProgram Use(string name, Features features = Features.None)
    {
        if (!programs.TryGetValue((name, features), out var program))
            programs[(name, features)] = program = new ShaderProgram(Gl, name, features);
        if (program != current) program.Use();
        current = program;
        return program;
    }

    public void SetState(Depth depth, bool blend)
    {
        Switch(EnableCap.DepthTest, depth != Depth.Ignore);
        Gl.DepthMask(depth == Depth.Write);
        Switch(EnableCap.Blend, blend);
    }

    public void SetFaces(Faces faces, in Matrix4x4 world)
    {
        // Space is left-handed, so a face that looks at the viewer runs clockwise, unless it is mirrored.
        Gl.FrontFace(world.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        Gl.CullFace(faces == Faces.Back ? TriangleFace.Front : TriangleFace.Back);
        Switch(EnableCap.CullFace, faces != Faces.Both);
    }

    /// <summary>Draws four vertices, which the shader places by their numbers.</summary>
    public void DrawQuad()
    {
        Gl.Disable(EnableCap.CullFace);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on) Gl.Enable(capability);
        else Gl.Disable(capability);
    }
}
