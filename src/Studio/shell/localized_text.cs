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

/// <summary>The localized text of a canvas.</summary>
public class ugui_txt_by_lang : localized_text
{
    private static readonly Vector2 OutlineDistance = new(1.36f, -1.36f);

    /// <summary>The size of traditional Chinese.</summary>
    public float? cn_t_size { get; init; }

    /// <summary>The outline keeps its own width.</summary>
    public bool not_sz_outline { get; init; }

    protected override float? TraditionalSize => cn_t_size;

    protected override void OnEnable()
    {
        if (Node.Find<Text>() is { } text) Fill(text);
        if (!not_sz_outline) Node.Find<TextOutline>()?.Distance = OutlineDistance;
        base.OnEnable();
    }
}

/// <summary>A localized text that may opt out of the plain style.</summary>
public sealed class ugui_txt_by_language1 : ugui_txt_by_lang
{
    /// <summary>The plain style leaves its colour and outline alone.</summary>
    public bool is_not_sz_outline { get; init; }

    protected override void ApplyStyle(bool plain)
    {
        if (!plain || !is_not_sz_outline) base.ApplyStyle(plain);
    }
}
