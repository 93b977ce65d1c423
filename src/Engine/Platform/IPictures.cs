namespace Zivuveri.Engine;

/// <summary>
/// The ways in which the user hands the program a picture file: the system's open dialog, or a drop on the window.
/// </summary>
public interface IPictures
{
    /// <summary>False once the system has turned out to have no open dialog.</summary>
    bool HasDialog { get; }

    /// <summary>Shows the open dialog and returns at once. The choice arrives through <see cref="TakeFile"/>.</summary>
    void OpenDialog(string title);

    /// <summary>The path of the last file that was chosen or dropped since the previous call, or null.</summary>
    string? TakeFile();

    /// <summary>
    /// Reads a picture file as <see cref="Photo.Open"/> does, but away from the frame's thread: a large photo takes a while
    /// to decode, and a file on a slow drive longer still.
    /// </summary>
    Task<(Picture? Picture, PhotoFault Fault)> Open(string path);
}
