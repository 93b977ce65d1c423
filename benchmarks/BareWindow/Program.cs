using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Zivuveri.Desktop;

// The least that a launch can cost: the studio's window and OpenGL context, one plain pass, and nothing else. The pass is one
// triangle over the whole window with the simplest shader, so that the driver's compiler is started as the studio's must be.
// It takes the studio's --window option, says when it shows, and then waits to be told to end.
var size = new PixelSize(1280, 800);
int at = Array.IndexOf(args, "--window");
if (at >= 0 && args[at + 1].Split('x') is [var width, var height]) size = new(int.Parse(width), int.Parse(height));

SdlWindow.StartVideo();
using var window = new SdlWindow(size);
window.Show();
var gl = window.Gl;
uint program = gl.CreateProgram();
Attach(ShaderType.VertexShader, "void main() { gl_Position = vec4(4 * (gl_VertexID & 1) - 1, 4 * (gl_VertexID >> 1) - 1, 0, 1); }");
Attach(ShaderType.FragmentShader, "out vec4 result; void main() { result = vec4(0.88, 0.86, 0.84, 1); }");
gl.LinkProgram(program);
gl.UseProgram(program);
gl.BindVertexArray(gl.GenVertexArray());
gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
window.Swap();
Console.Error.WriteLine("Showing the bare window");

using var ending = new ManualResetEventSlim();
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, context =>
{
    context.Cancel = true;
    ending.Set();
});
ending.Wait();

void Attach(ShaderType stage, string source)
{
    uint shader = gl.CreateShader(stage);
    gl.ShaderSource(shader, "#version 330 core\n" + source);
    gl.CompileShader(shader);
    gl.AttachShader(program, shader);
}
