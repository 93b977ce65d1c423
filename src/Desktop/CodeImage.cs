using System.Globalization;
using System.Runtime.InteropServices;

namespace Zivuveri.Desktop;

/// <summary>
/// The program's own compiled code and metadata, which the system maps from the files in its folder. Much of it runs only while
/// the program starts, yet the pages that it touched stay counted against the program until the system runs short.
/// </summary>
public static unsafe class CodeImage
{
    private const int DontNeed = 4, PageOut = 21;

    private static readonly nint Advise =
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "madvise", out nint found) ? found : 0;

    private static readonly string Folder = Path.GetFullPath(AppContext.BaseDirectory);

    /// <summary>
    /// Lets go of the pages that were read from those files. What is used again is read back, mostly from the system's file cache.
    /// Pages that the runtime has written to are its own, and are left as they are.
    /// </summary>
    public static void Release()
    {
        if (!OperatingSystem.IsLinux() || Advise == 0) return;
        foreach (var mapping in Mappings())
        {
            // Pages that cannot be written are the file's as it is, so they may simply be dropped. A writable mapping may hold
            // the runtime's own changes, which only a page-out keeps: it sets aside what is clean and leaves the rest.
            int advice = mapping.Writable || mapping.Changed ? PageOut : DontNeed;
            ((delegate* unmanaged<nint, nuint, int, int>)Advise)(mapping.Start, (nuint)(mapping.End - mapping.Start), advice);
        }
    }

    private static List<Mapping> Mappings()
    {
        List<Mapping> found = [];
        Mapping? current = null;
        foreach (string line in File.ReadLines("/proc/self/smaps"))
        {
            // A mapping begins with its range of addresses; the lines of figures about it follow.
            int dash = line.IndexOf('-'), space = line.IndexOf(' ');
            if (dash > 0 && dash < space)
            {
                var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                bool ours = fields.Length == 6 && fields[5].Trim() is var path
                    && path.StartsWith(Folder, StringComparison.Ordinal) && path.EndsWith(".dll", StringComparison.Ordinal);
                current = ours ? new Mapping(Hex(line[..dash]), Hex(line[(dash + 1)..space]), fields[1][1] == 'w') : null;
                if (current is not null) found.Add(current);
            }
            else if (current is not null && line.StartsWith("Anonymous:", StringComparison.Ordinal))
            {
                current.Changed = !line.EndsWith(" 0 kB", StringComparison.Ordinal);
            }
        }
        return found;
    }

    private static nint Hex(string text) => (nint)long.Parse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture);

    private sealed record Mapping(nint Start, nint End, bool Writable)
    {
        public bool Changed { get; set; }
    }
}
