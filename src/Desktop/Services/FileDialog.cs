using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zivuveri.Desktop;

/// <summary>The answer of a file dialog.</summary>
/// <param name="Asked">False where the system has no dialog to show.</param>
/// <param name="Path">Null if nothing was chosen.</param>
public readonly record struct FileChoice(bool Asked, string? Path = null);

/// <summary>The system's file dialogs. They run beside the frame loop, and answer on a thread of their own.</summary>
public static unsafe class FileDialog
{
    public static Task<FileChoice> SavePng(string title, string suggestion) =>
        Show(SDL_FileDialogType.SDL_FILEDIALOG_SAVEFILE, title, suggestion, "PNG", "png");

    public static Task<FileChoice> OpenPicture(string title) =>
        Show(SDL_FileDialogType.SDL_FILEDIALOG_OPENFILE, title, null, "JPEG, PNG, WebP, GIF, BMP", "jpg;jpeg;png;webp;gif;bmp");

    private static Task<FileChoice> Show(SDL_FileDialogType type, string title, string? location, string kind, string extensions)
    {
        // SDL reads the filter until the dialog has closed, so the answer frees it.
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8(kind);
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(extensions);
        var question = new Question(new(TaskCreationOptions.RunContinuationsAsynchronously), (nint)filter);

        var properties = SDL_CreateProperties();
        SDL_SetPointerProperty(properties, SDL_PROP_FILE_DIALOG_WINDOW_POINTER, (nint)SDL_GetKeyboardFocus());
        SDL_SetPointerProperty(properties, SDL_PROP_FILE_DIALOG_FILTERS_POINTER, (nint)filter);
        SDL_SetNumberProperty(properties, SDL_PROP_FILE_DIALOG_NFILTERS_NUMBER, 1);
        SDL_SetStringProperty(properties, SDL_PROP_FILE_DIALOG_TITLE_STRING, title);
        if (location is not null) SDL_SetStringProperty(properties, SDL_PROP_FILE_DIALOG_LOCATION_STRING, location);
        SDL_ShowFileDialogWithProperties(type, &Answered, GCHandle.ToIntPtr(GCHandle.Alloc(question)), properties);
        SDL_DestroyProperties(properties);
        return question.Answer.Task;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Answered(nint context, byte** files, int filterIndex)
    {
        var handle = GCHandle.FromIntPtr(context);
        var question = (Question)handle.Target!;
        handle.Free();
        var filter = (SDL_DialogFileFilter*)question.Filter;
        Marshal.FreeCoTaskMem((nint)filter->name);
        Marshal.FreeCoTaskMem((nint)filter->pattern);
        NativeMemory.Free(filter);

        string? path = files is null ? null : Marshal.PtrToStringUTF8((nint)files[0]);
        question.Answer.SetResult(new(Asked: files is not null, path is "" ? null : path));
    }

    private sealed record Question(TaskCompletionSource<FileChoice> Answer, nint Filter);
}
