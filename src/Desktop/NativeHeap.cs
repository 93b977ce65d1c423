using System.Runtime.InteropServices;

namespace Zivuveri.Desktop;

/// <summary>The memory of the native libraries, among them a software driver's textures.</summary>
internal static unsafe class NativeHeap
{
    private static readonly nint MallocTrim =
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint found) ? found : 0;

    /// <summary>Hands freed memory back to the system, where the C library would otherwise keep it.</summary>
    public static void Trim()
    {
        if (MallocTrim != 0) ((delegate* unmanaged<nuint, int>)MallocTrim)(0);
    }
}
