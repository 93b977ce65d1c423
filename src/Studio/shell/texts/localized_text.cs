namespace Zivuveri.Studio;

/// <summary>Puts a phrase into a text each time it is shown: in the current language, at its size, in the text style.</summary>
public abstract class localized_text : sz_txt_outline
{
    /// <summary>The phrase.</summary>
    public required Phrase txt { get; init; }

    /// <summary>The size of Chinese. Where a size is null the text keeps its own.</summary>
    public float? cn_size { get; init; }

    /// <summary>The size of Japanese.</summary>
    public float? ja_size { get; init; }

    /// <summary>The size of English, also where it stands in for a missing Japanese text.</summary>
    public float? en_size { get; init; }

    protected virtual float? TraditionalSize => cn_size;

    protected virtual void Fill(Text text)
    {
        text.Value = txt.Text;
        text.FontSize = yuyan.Pick(cn_size, TraditionalSize, txt.ja.Length > 0 ? ja_size : en_size, en_size) ?? text.FontSize;
    }
}
