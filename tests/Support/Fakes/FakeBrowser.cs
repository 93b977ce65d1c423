namespace Zivuveri.Tests;

/// <summary>Notes the addresses that are opened.</summary>
public sealed class FakeBrowser : IBrowser
{
    public List<Uri> Opened { get; } = [];

    public void Open(Uri address) => Opened.Add(address);
}
