using System.Buffers.Binary;
using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Zivuveri.Desktop;

/// <summary>
/// The program's own compiled code and metadata, which the system maps from the files in its folder. Much of it runs only while
/// the program starts, yet the pages that it touched stay counted against the program until the system runs short.
/// </summary>
public static unsafe class CodeImage
{
    private const int DontNeed = 4, PageOut = 21, PageSize = 4096;

    /// <summary>In the system's table of a process's pages: the page is in memory, and holds what its file does.</summary>
    private const ulong Present = 1UL << 63, FromFile = 1UL << 61;

    private static readonly nint Advise =
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "madvise", out nint found) ? found : 0;

    private static readonly string Folder = Path.GetFullPath(AppContext.BaseDirectory);

    /// <summary>
    /// Lets go of the pages that were read from those files. What is used again is read back, mostly from the system's file cache.
    /// Pages that the runtime has written to are its own, and are kept.
    /// </summary>
    public static void Release()
    {
        if (!OperatingSystem.IsLinux() || Advise == 0 || Environment.SystemPageSize != PageSize) return;
        using var pages = PageTable();
        foreach (string line in File.ReadLines("/proc/self/maps"))
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            string path = fields.Length == 6 ? fields[5].Trim() : "";
            if (!path.StartsWith(Folder, StringComparison.Ordinal) || !path.EndsWith(".dll", StringComparison.Ordinal)) continue;
            int dash = fields[0].IndexOf('-');
            nint start = Hex(fields[0][..dash]), end = Hex(fields[0][(dash + 1)..]);

            // A page that cannot be written holds what the file does, and may simply be dropped. Where the runtime may have
            // written, only a page-out is safe: it takes what is clean and keeps the rest.
            bool asRead = fields[1][1] != 'w' && AllFromFile(pages, start, end);
            ((delegate* unmanaged<nint, nuint, int, int>)Advise)(start, (nuint)(end - start), asRead ? DontNeed : PageOut);
        }
    }

    /// <summary>The process's table of pages, which some systems keep from the process itself.</summary>
    private static SafeFileHandle? PageTable()
    {
        try
        {
            return File.OpenHandle("/proc/self/pagemap");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static bool AllFromFile(SafeFileHandle? pages, nint start, nint end)
    {
        if (pages is null) return false;
        var entries = new byte[(end - start) / PageSize * sizeof(ulong)];
        if (RandomAccess.Read(pages, entries, start / PageSize * sizeof(ulong)) != entries.Length) return false;
        for (int i = 0; i < entries.Length; i += sizeof(ulong))
        {
            ulong entry = BinaryPrimitives.ReadUInt64LittleEndian(entries.AsSpan(i));
            if ((entry & Present) != 0 && (entry & FromFile) == 0) return false;
        }
        return true;
    }

    private static nint Hex(string text) => (nint)long.Parse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
}
