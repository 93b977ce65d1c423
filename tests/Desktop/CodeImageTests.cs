/*
 * Compares the resident memory of the program's managed files before and after CodeImage.Release,
 * then runs code from them again. Resident gets the figures from the kernel's smaps listing, so
 * the test returns early on other systems.
 */
using Zivuveri.Desktop;

namespace Zivuveri.Tests;

public sealed class CodeImageTests
{
    [Fact]
    public void The_pages_read_from_the_programs_files_go_back_and_the_code_runs_on()
    {
        if (!OperatingSystem.IsLinux()) return;
        string folder = Path.GetFullPath(AppContext.BaseDirectory);
        long before = Resident(folder);
        CodeImage.Release();
        long after = Resident(folder);

        Assert.True(after < before / 2, $"{before} kB before, {after} kB after");
        // Running a large piece of code shows that released pages can be read back in.
        Assert.NotNull(Zivuveri.Content.StudioAssets.Create());
    }

    /// <summary>What the managed files in the folder hold in memory now.</summary>
    private static long Resident(string folder)
    {
        long total = 0;
        bool ours = false;
        foreach (string line in File.ReadLines("/proc/self/smaps"))
        {
            // A mapping's header starts with an address range and has its path as the sixth field.
            // The Rss line below it, in kB, counts only while the latest header named one of our
            // files.
            if (line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var range, _, _, _, _, ..] fields && range.Contains('-'))
                ours = fields.Length > 5 && fields[5].StartsWith(folder) && fields[5].EndsWith(".dll");
            else if (ours && line.StartsWith("Rss:")) total += long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
        }
        return total;
    }
}
