namespace Zivuveri.Engine;

/// <summary>Hands pictures to the world outside. The user takes their time, so the answers come as tasks.</summary>
public interface ISharing
{
    bool IsGranted(Permission permission);

    /// <summary>Asks the user for permissions. Gives those that were granted.</summary>
    Task<Permission[]> Request(params Permission[] permissions);

    /// <summary>Lets the user choose, under a title, where a picture goes.</summary>
    Task<ShareResult> Share(string title, Picture picture);
}

public enum Permission { ReadStorage, WriteStorage }

public enum ShareOutcome { Saved, Cancelled, Failed }

/// <param name="Detail">Where the picture went, or why it did not.</param>
public readonly record struct ShareResult(ShareOutcome Outcome, string Detail = "");
