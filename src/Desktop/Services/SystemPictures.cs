/*
 * Gathers picture paths from the open dialog and from window drops, to be polled through TakeFile.
 * A drop waits in a static field, which the static SDL callback can reach, and a dialog's answer
 * in its task.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zivuveri.Desktop;

/// <summary>The system's open dialog, and the files that are dropped on the window. Make it once SDL has started.</summary>
public sealed unsafe class SystemPictures : IPictures
{
    private static string? dropped;
    private Task<FileChoice>? dialog;

    public SystemPictures() => SDL_AddEventWatch(&OnEvent, 0);

    public bool HasDialog { get; private set; } = true;

    /// <summary>
    /// Until TakeFile has collected the last answer, another request opens nothing.
    /// </summary>
    public void OpenDialog(string title) => dialog ??= FileDialog.OpenPicture(title);

    public Task<(Picture? Picture, PhotoFault Fault)> Open(string path) => Task.Run(() =>
    {
        var picture = Photo.Open(path, out var fault);
        return (picture, fault);
    });

    public string? TakeFile()
    {
        // A finished dialog goes first, even if cancelled, and a drop waits for the next call. The
        // exchange empties the field, so a drop is handed out once.
        if (dialog is not { IsCompleted: true, Result: var choice }) return Interlocked.Exchange(ref dropped, null);
        (dialog, HasDialog) = (null, choice.Asked);
        return choice.Path;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnEvent(nint context, SDL_Event* happening)
    {
        if (happening->Type == SDL_EventType.SDL_EVENT_DROP_FILE) dropped = Marshal.PtrToStringUTF8((nint)happening->drop.data);
        return true;
    }
}
