/*
 * Builds one program from an embedded GLSL source, compiled once for each stage with defines that
 * switch its parts on, and then hands uniforms to it. The Set methods write to the program in use,
 * so Use must have made this one current before they are called.
 */
using Silk.NET.OpenGL;

namespace Zivuveri.Desktop;

/// <summary>
/// The optional parts of a shader. A software driver pays for both sides of a branch, so they are compiled in or out.
/// </summary>
[Flags]
internal enum Features { None = 0, Textured = 1, Lit = 2, Shadowed = 4, Rounded = 8, Blurred = 16, Wedge = 32 }

/// <summary>A compiled file from the Shaders folder, which holds both stages.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, Features features)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        using var file = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(name + ".glsl")!);
        // Flags print as a list of names, so Textured | Lit becomes "#define TEXTURED" and
        // "#define LIT", each on its own line. No features gives "#define NONE".
        var defines = features.ToString().ToUpperInvariant().Split(", ").Select(feature => $"#define {feature}\n");
        string source = string.Concat(defines) + file.ReadToEnd();
        // VERTEX tells the stages apart, and BETWEEN lets one declaration serve as the output of
        // the first and the input of the second.
        Attach(ShaderType.VertexShader, "#define VERTEX\n#define BETWEEN out\n" + source);
        Attach(ShaderType.FragmentShader, "#define BETWEEN in\n" + source);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException(gl.GetProgramInfoLog(handle));
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    /// <summary>Shaders get their colours premultiplied.</summary>
    public void Set(string name, Color value) => Set(name, new Vector4(value.R, value.G, value.B, 1) * Math.Clamp(value.A, 0, 1));

    /// <summary>
    /// Matrix4x4 lies in memory row by row and is meant for row vectors; OpenGL reads it column by
    /// column, which amounts to the transpose that column vectors need, so no transposing is asked
    /// for.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, &value.M11);

    /// <summary>
    /// A uniform that the compiled variant lacks has location -1, which is remembered like the
    /// others and which OpenGL ignores when it is set.
    /// </summary>
    private int Location(string name) =>
        locations.TryGetValue(name, out int location) ? location : locations[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType stage, string source)
    {
        uint shader = gl.CreateShader(stage);
        // The version has to come before the defines, so it is added last, in front of everything.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException(gl.GetShaderInfoLog(shader));
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion: it lives on while it is attached to the program,
        // which still has to be linked.
        gl.DeleteShader(shader);
    }
}
