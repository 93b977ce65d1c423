using System.Buffers.Binary;
using System.Diagnostics;

namespace Zivuveri.Tests;

/// <summary>
/// An X display of its own, with a mouse and a keyboard. Points are pixels from the bottom left, as in the engine.
/// </summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Process server;

    public VirtualScreen(int width, int height)
    {
        (Width, Height) = (width, height);
        string[] arguments =
        [
            "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder.Path,
            "-nocursor", "-noreset", "-nolisten", "tcp",
        ];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        server = Process.Start(start)!;
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public Vector2 Center => new(Width / 2, Height / 2);

    public void Click(Vector2 point, MouseButton button = MouseButton.Left) =>
        Xdotool($"{MoveTo(point)} click {(int)button + 1}");

    public void Drag(Vector2 from, Vector2 to, MouseButton button = MouseButton.Left)
    {
        const int Steps = 8;
        var moves = Enumerable.Range(1, Steps)
            .Select(step => $"sleep 0.04 {MoveTo(Vector2.Lerp(from, to, (float)step / Steps))}");
        int number = (int)button + 1;
        Xdotool($"{MoveTo(from)} mousedown {number} sleep 0.1 {string.Join(' ', moves)} sleep 0.1 mouseup {number}");
    }

    /// <summary>Positive notches roll away from the user.</summary>
    public void Wheel(Vector2 point, int notches) =>
        Xdotool($"{MoveTo(point)} click --repeat {Math.Abs(notches)} --delay 20 {(notches > 0 ? 4 : 5)}");

    /// <summary>Returns what it printed.</summary>
    public string Xdotool(string arguments) =>
        Ask(arguments) ?? throw new InvalidOperationException($"xdotool {arguments} failed.");

    /// <summary>
    /// The windows on the screen with a title. A search by name misses those whose title is only in UTF-8, as a message
    /// box's may be, so each title is asked for, and a window that has gone meanwhile is left out.
    /// </summary>
    public IEnumerable<string> Windows(string title) =>
        (Ask("search --onlyvisible --classname ^") ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Where(window => Ask($"getwindowname {window}")?.TrimEnd('\n') == title);

    /// <summary>
    /// What the screen shows. The server keeps it in a file, whose last part is rows of blue, green, red and a spare byte.
    /// </summary>
    public Picture Capture()
    {
        const int RowLengthAt = 48;
        byte[] dump = File.ReadAllBytes(folder.File("Xvfb_screen0"));
        int rowLength = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(RowLengthAt)), start = dump.Length - rowLength * Height;
        var pixels = new byte[4 * Width * Height];
        for (int i = 0; i < Width * Height; i++)
        {
            int from = start + i / Width * rowLength + i % Width * 4, to = 4 * i;
            (pixels[to], pixels[to + 1], pixels[to + 2], pixels[to + 3]) = (dump[from + 2], dump[from + 1], dump[from], 255);
        }
        return new Picture(Width, Height, pixels);
    }

    public void Dispose()
    {
        server.Terminate();
        server.Dispose();
        folder.Dispose();
    }

    /// <summary>Null if xdotool failed.</summary>
    private string? Ask(string arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = Name },
        };
        using var tool = Process.Start(start)!;
        var complaint = tool.StandardError.ReadToEndAsync();
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        complaint.Wait();
        return tool.ExitCode == 0 ? output : null;
    }

    private string MoveTo(Vector2 point) => $"mousemove {(int)point.X} {Height - 1 - (int)point.Y}";
}
