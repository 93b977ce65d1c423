using Zivuveri.Content;

namespace Zivuveri.Desktop;

/// <summary>Reads the options, puts the services together and runs the studio in a window.</summary>
internal static class Program
{
    [STAThread]
    private static int Main(string[] arguments)
    {
        StartingHeap.Hold();
        if (Environment.GetEnvironmentVariable("ZIVUVERI_LOG") is { Length: > 0 }) Log.Written += Console.Error.WriteLine;
        Options? options;
        try
        {
            options = Options.Parse(arguments, Console.Out);
        }
        catch (StartupException problem)
        {
            // Whoever typed the options is at the terminal.
            Console.Error.WriteLine($"Zivuveri: {problem.Message}");
            return 1;
        }
        try
        {
            return options is null || Run(options) ? 0 : 1;
        }
        catch (StartupException problem)
        {
            // Started from a menu or a file manager, the program has no terminal to be seen in.
            string line = $"Zivuveri: {problem.Message}";
            Console.Error.WriteLine(line);
            MessageBox.ShowProblem(line);
            return 1;
        }
    }

    /// <summary>Returns false if the work could not be stored at the end.</summary>
    private static bool Run(Options options)
    {
        using var folder = new DataFolder(options.DataDir);

        // The window must be made on this thread, so all else is got ready beside it. The warm-up, which takes longest, touches
        // nothing outside the process, so it begins before the display is even opened.
        var warming = Task.Run(StudioAssets.WarmUp);
        SdlWindow.StartVideo();
        var opening = Task.Run(() => new SqliteStore(folder.SettingsPath));
        using var window = new SdlWindow(options.Window);
        using var store = opening.GetAwaiter().GetResult();
        warming.Wait();

        var host = new Host();
        var services = new Services
        {
            Store = store,
            Renderer = window.Renderer,
            Audio = new SdlAudio(),
            Keyboard = new SdlKeyboard(window),
            Host = host,
            Backup = new BackupFolder(options.BackupDir ?? folder.BackupPath, ours: options.BackupDir is null),
            Pictures = new SystemPictures(),
            Sharing = new FileSharing(FileDialog.SavePng, options.PicturesDir),
            Ads = new FolderAds(options.AdsDir),
            Browser = new SystemBrowser(),
        };

        window.SetIcon(AppIcon.Painting.Rasterise(128, 128));
        window.Show();
        var app = new App(StudioAssets.Create(), services, window.Display);
        app.Load(StudioAssets.FirstScene);
        app.Step(0);
        host.SplashShown();
        if (new MainLoop(window, app).Run() is not { } lost) return true;
        Console.Error.WriteLine(
            $"Zivuveri: the changes made since {SavingAtQuit.Since(lost)} could not be saved to {folder.SettingsPath}.");
        return false;
    }
}
