namespace Zivuveri.Engine;

/// <summary>The system's text entry. What is typed arrives through the <see cref="InputQueue"/>.</summary>
public interface IKeyboard
{
    string Clipboard { get; set; }

    /// <summary>
    /// Starts or continues text entry; an input method shows its choices beside the caret, given in screen pixels.
    /// </summary>
    void Open(Rect caret);

    void Close();
}
