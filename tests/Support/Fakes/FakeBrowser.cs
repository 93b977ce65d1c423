namespace Zivuveri.Tests;

public sealed class FakeBrowser : IBrowser
{
    public List<Uri> Opened { get; } = [];

    public void Open(Uri address) => Opened.Add(address);
}
