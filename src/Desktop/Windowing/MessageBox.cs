using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zivuveri.Desktop;

/// <summary>
/// The system's own box for a message, for what the user must see even when the program was not started from a terminal.
/// It can be shown before the video has been started, and after it has failed.
/// </summary>
public static unsafe class MessageBox
{
    /// <summary>Shows a problem and waits until it is closed. False if no display could be had for it.</summary>
    public static bool ShowProblem(string message, SdlWindow? over = null) => SDL_ShowSimpleMessageBox(
        SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, SdlWindow.Title, message, over is null ? null : over.Handle);

    /// <summary>
    /// Shows a warning with two buttons and waits for one. Return picks the first and Escape the second, which is also the
    /// answer when the box cannot be shown or is closed without a choice.
    /// </summary>
    /// <returns>Whether the first was chosen.</returns>
    public static bool Ask(string message, string first, string second, SdlWindow? over = null)
    {
        using var title = new Utf8(SdlWindow.Title);
        using var words = new Utf8(message);
        using var firstWords = new Utf8(first);
        using var secondWords = new Utf8(second);
        var buttons = stackalloc SDL_MessageBoxButtonData[]
        {
            new() { flags = SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_RETURNKEY_DEFAULT, buttonID = 1, text = firstWords },
            new() { flags = SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_ESCAPEKEY_DEFAULT, buttonID = 0, text = secondWords },
        };
        var data = new SDL_MessageBoxData
        {
            flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING,
            window = over is null ? null : over.Handle,
            title = title,
            message = words,
            numbuttons = 2,
            buttons = buttons,
        };
        int chosen = 0;
        return SDL_ShowMessageBox(&data, &chosen) && chosen == 1;
    }

    /// <summary>A text as the C string that SDL wants, for as long as it is not disposed.</summary>
    private readonly struct Utf8(string text) : IDisposable
    {
        private readonly nint bytes = Marshal.StringToCoTaskMemUTF8(text);

        public static implicit operator byte*(Utf8 text) => (byte*)text.bytes;

        public void Dispose() => Marshal.FreeCoTaskMem(bytes);
    }
}
