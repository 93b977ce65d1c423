/*
 * Turns the command line into the folders and window size that the program starts with. Parse runs
 * the static option definitions over the arguments, then throws a StartupException, writes help or
 * the version and returns null, or wraps the result in an Options. The properties look their
 * values up in that result and fill in the defaults.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using static System.Environment.SpecialFolder;

namespace Zivuveri.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed class Options
{
    private const int LargestWindow = 16384;

    private static readonly Option<string> DataDirOption = Folder(
        "--data-dir", "Where poses and settings are kept (default: Zivuveri in your application data folder)");

    private static readonly Option<string> BackupDirOption = Folder(
        "--backup-dir", "Where backups go, such as a folder that is synchronised (default: backup in the data folder)");

    private static readonly Option<string> AdsDirOption =
        Folder("--ads-dir", "Pictures to show as advertisements (default: none)");

    private static readonly Option<PixelSize?> WindowOption = new("--window")
    {
        Description = "The size of the window (default: 1280x800)",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    private readonly ParseResult parsed;

    private Options(ParseResult parsed) => this.parsed = parsed;

    public string DataDir => parsed.GetValue(DataDirOption) ?? Path.Combine(UsersFolder(LocalApplicationData), "Zivuveri");

    /// <summary>Where shared pictures go unless the user says otherwise.</summary>
    public string PicturesDir => UsersFolder(MyPictures) is { Length: > 0 } folder ? folder : DataDir;

    public string? BackupDir => parsed.GetValue(BackupDirOption);

    public string? AdsDir => parsed.GetValue(AdsDirOption);

    public PixelSize Window => parsed.GetValue(WindowOption) ?? new(1280, 800);

    /// <summary>Reads the arguments. Null if they only asked for help or the version, which has then been written.</summary>
    public static Options? Parse(string[] arguments, TextWriter output)
    {
        var command = new RootCommand("A posing studio for artists.")
        {
            DataDirOption, BackupDirOption, AdsDirOption, WindowOption,
        };
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var error, ..]) throw new StartupException($"{error.Message} See --help.");
        // The root command is given no action of its own, so one found here belongs to the
        // built-in help or version option.
        if (parsed.Action is null) return new Options(parsed);
        parsed.Invoke(new InvocationConfiguration { Output = output });
        return null;
    }

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet. Otherwise the result would
    /// be empty, and DataDir a relative path.
    /// </summary>
    private static string UsersFolder(Environment.SpecialFolder kind) =>
        Environment.GetFolderPath(kind, Environment.SpecialFolderOption.DoNotVerify);

    private static Option<string> Folder(string name, string description) => new(name)
    {
        Description = description,
        HelpName = "DIR",
        CustomParser = result =>
        {
            // GetFullPath throws on an empty string, so blanks are turned away first. A relative
            // folder is resolved against the current directory: poses, typed in /home/me, becomes
            // /home/me/poses.
            if (result.Tokens[0].Value.Trim().Length > 0) return Path.GetFullPath(result.Tokens[0].Value);
            result.AddError($"{name} needs a folder.");
            return null;
        },
    };

    private static PixelSize? ParseSize(ArgumentResult result)
    {
        var (leastWidth, leastHeight) = SdlWindow.Smallest;
        // 1280x800 splits into two parts and passes; 1280 alone gives one part, and 20000x800
        // exceeds LargestWindow. TryParse also turns away numbers too large for an int.
        if (result.Tokens[0].Value.Split('x', 'X') is [var across, var down]
            && int.TryParse(across, out int width) && int.TryParse(down, out int height)
            && width >= leastWidth && height >= leastHeight && Math.Max(width, height) <= LargestWindow)
        {
            return new(width, height);
        }
        result.AddError($"--window needs a size such as 1280x800, of at least {leastWidth}x{leastHeight}.");
        return null;
    }
}
