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

/// <summary>What a system may want the user to allow before a picture is shared.</summary>
public enum Permission { ReadStorage, WriteStorage }

/// <summary>How a sharing ended.</summary>
public enum ShareOutcome { Saved, Cancelled, Failed }

/// <summary>Why a picture could not be saved, where the system can tell.</summary>
public enum ShareFault { Unknown, NoPermission, NoRoom, NoFolder }

/// <summary>The answer to <see cref="ISharing.Share"/>.</summary>
/// <param name="Detail">
/// Where the picture went; or, if it did not, the folder where it would have gone, or the system's words when the
/// <paramref name="Fault"/> is unknown.
/// </param>
public readonly record struct ShareResult(ShareOutcome Outcome, string Detail = "", ShareFault Fault = ShareFault.Unknown);
