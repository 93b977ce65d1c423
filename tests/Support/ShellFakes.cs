/*
 * Doubles for sharing, ads and the browser that do nothing outside the test. Each records its
 * calls in lists for later assertions, while settable properties decide what sharing and ads
 * reply.
 */
namespace Zivuveri.Tests;

public sealed class FakeSharing : ISharing
{
    public HashSet<Permission> Granted { get; } = [Permission.ReadStorage, Permission.WriteStorage];

    /// <summary>What the user grants when asked.</summary>
    public Permission[] Willing { get; set; } = [];

    public List<Permission> Asked { get; } = [];
    public List<(string Title, Picture Picture)> Shared { get; } = [];
    public Task<ShareResult> Answer { get; set; } =
        Task.FromResult(new ShareResult(ShareOutcome.Saved, "/pictures/Zivuveri.png"));

    public bool IsGranted(Permission permission) => Granted.Contains(permission);

    public Task<Permission[]> Request(params Permission[] permissions)
    {
        Asked.AddRange(permissions);
        Granted.UnionWith(Willing);
        // Grants last for later calls too, since Willing is merged into Granted before the reply
        // is filtered from it.
        return Task.FromResult(Array.FindAll(permissions, IsGranted));
    }

    public Task<ShareResult> Share(string title, Picture picture)
    {
        Shared.Add((title, picture));
        // Every call gets this same task, so a test that sets an unfinished one can hold sharing
        // open until it completes it.
        return Answer;
    }
}

public sealed class FakeAds : IAds
{
    public bool HasStock { get; set; }
    public List<(AdFormat Format, AdRequest Request)> Requests { get; } = [];

    public void Initialise(string appId) { }

    public Task<Picture?> Load(AdFormat format, string unitId, AdRequest request)
    {
        // Recorded before stock is looked at, so a request that yields null still counts.
        Requests.Add((format, request));
        // A banner is painted 320 by 50, and any other format 300 by 400.
        var (width, height) = format == AdFormat.Banner ? (320, 50) : (300, 400);
        return Task.FromResult(HasStock ? Picture.Paint(width, height, canvas => canvas.Clear(0xFF7FA8B8)) : null);
    }
}

public sealed class FakeBrowser : IBrowser
{
    public List<Uri> Opened { get; } = [];

    public void Open(Uri address) => Opened.Add(address);
}
