using Zivuveri.Content;

namespace Zivuveri.Desktop;

internal static class Program
{
    [STAThread]
    private static int Main(string[] arguments)
    {
        if (Environment.GetEnvironmentVariable("ZIVUVERI_LOG") is { Length: > 0 }) Log.Written += Console.Error.WriteLine;
        try
        {
            if (Options.Parse(arguments, Console.Out) is { } options) Run(options);
            return 0;
        }
        catch (StartupException problem)
        {
            Console.Error.WriteLine($"Zivuveri: {problem.Message}");
            return 1;
        }
    }

    private static void Run(Options options)
    {
        using var folder = new DataFolder(options.DataDir);
        using var store = new SqliteStore(folder.SettingsPath);
        using var window = new SdlWindow(options.Window);
        var host = new Host();
        var services = new Services
        {
            Store = store,
            Renderer = window.Renderer,
            Audio = new SdlAudio(),
            Keyboard = new SdlKeyboard(window),
            Host = host,
            Backup = new BackupFolder(options.BackupDir ?? Path.Combine(options.DataDir, "backup"), ours: options.BackupDir is null),
            Pictures = new SystemPictures(),
            Sharing = new FileSharing(FileDialog.SavePng, PicturesFolder(options)),
            Ads = new FolderAds(options.AdsDir),
            Browser = new SystemBrowser(),
        };

        window.SetIcon(AppIcon.Painting.Rasterise(128, 128));
        window.Show();
        var app = new App(StudioAssets.Create(), services, window.Display);
        app.Load(StudioAssets.FirstScene);
        app.Step(0);
        host.SplashShown();
        new MainLoop(window, app).Run();
    }

    private static string PicturesFolder(Options options) =>
        Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify) is { Length: > 0 } folder
            ? folder
            : options.DataDir;
}
