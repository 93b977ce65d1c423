using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Zivuveri.Desktop;

// The least that a launch can cost: the studio's window and OpenGL context, one plain pass, and nothing else. It takes the
// studio's --window option, says when it shows, and then waits to be told to end.
var size = new PixelSize(1280, 800);
int at = Array.IndexOf(args, "--window");
if (at >= 0 && args[at + 1].Split('x') is [var width, var height]) size = new(int.Parse(width), int.Parse(height));

SdlWindow.StartVideo();
using var window = new SdlWindow(size);
window.Show();
window.Gl.ClearColor(0.88f, 0.86f, 0.84f, 1);
window.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
window.Swap();
Console.Error.WriteLine("Showing the bare window");

using var ending = new ManualResetEventSlim();
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, context =>
{
    context.Cancel = true;
    ending.Set();
});
ending.Wait();
