namespace Zivuveri.Tests;

/// <summary>A clipboard and text entry that a test can look into.</summary>
public sealed class FakeKeyboard : IKeyboard
{
    public string Clipboard { get; set; } = "";
    public bool IsOpen { get; private set; }

    public void Open(Rect caret) => IsOpen = true;

    public void Close() => IsOpen = false;
}
