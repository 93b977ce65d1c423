namespace Zivuveri.Tests;

/// <summary>An open dialog and a drop that a test answers for the user.</summary>
public sealed class FakePictures : IPictures
{
    private string? file;

    public bool HasDialog { get; set; } = true;

    /// <summary>What the user chooses in the dialog; null cancels it.</summary>
    public string? Choice { get; set; }

    public void Drop(string path) => file = path;

    public void OpenDialog(string title) => file = HasDialog ? Choice : file;

    public string? TakeFile() => Interlocked.Exchange(ref file, null);

    /// <summary>While it is set, files are read only once it is released: as a large photo on a slow drive would be.</summary>
    public TaskCompletionSource? Slow { get; set; }

    public async Task<(Picture? Picture, PhotoFault Fault)> Open(string path)
    {
        if (Slow is { } slow) await slow.Task;
        var picture = Photo.Open(path, out var fault);
        return (picture, fault);
    }
}
