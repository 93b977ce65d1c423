/*
 * Stands in for sharing and permissions: each call is recorded in a list, and the reply comes from
 * what the test put in Granted, Willing and Answer beforehand.
 */
namespace Zivuveri.Tests;

/// <summary>Notes what is shared, and answers as a test has arranged.</summary>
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
        // The whole of Willing is granted, asked for or not, but the reply names only requested
        // permissions. With Granted emptied and Willing holding WriteStorage, a request for both
        // storage permissions returns WriteStorage alone.
        Granted.UnionWith(Willing);
        return Task.FromResult(Array.FindAll(permissions, IsGranted));
    }

    public Task<ShareResult> Share(string title, Picture picture)
    {
        Shared.Add((title, picture));
        return Answer;
    }
}
