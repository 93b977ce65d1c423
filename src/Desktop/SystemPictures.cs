using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zivuveri.Desktop;

/// <summary>The system's open dialog, and the files that are dropped on the window. Make it once SDL has started.</summary>
public sealed unsafe class SystemPictures : IPictures
{
    // SDL answers on a thread of its own choosing, possibly long after, and reads the filter until then.
    private static readonly SDL_DialogFileFilter* Filter = NewFilter();
    private static volatile bool dialogOpen, dialogFailed;
    private static string? file;

    public SystemPictures() => SDL_AddEventWatch(&OnEvent, 0);

    public bool HasDialog => !dialogFailed;

    public void OpenDialog()
    {
        if (dialogOpen) return;
        dialogOpen = true;
        SDL_ShowOpenFileDialog(&OnAnswer, 0, SDL_GetKeyboardFocus(), Filter, 1, (byte*)null, false);
    }

    public string? TakeFile() => Interlocked.Exchange(ref file, null);

    private static SDL_DialogFileFilter* NewFilter()
    {
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8("JPEG, PNG, WebP, GIF, BMP");
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8("jpg;jpeg;png;webp;gif;bmp");
        return filter;
    }

    /// <summary>No list means that the dialog could not be shown; an empty one, that it was cancelled.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnAnswer(nint context, byte** paths, int filter)
    {
        (dialogOpen, dialogFailed) = (false, paths is null);
        if (paths is null) Log.Write($"No open dialog: {SDL_GetError()}");
        else if (Marshal.PtrToStringUTF8((nint)paths[0]) is { Length: > 0 } path) file = path;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnEvent(nint context, SDL_Event* happening)
    {
        if (happening->Type == SDL_EventType.SDL_EVENT_DROP_FILE) file = Marshal.PtrToStringUTF8((nint)happening->drop.data);
        return true;
    }
}
