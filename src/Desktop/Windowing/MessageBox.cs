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
}
