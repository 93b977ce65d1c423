namespace Zivuveri.Studio;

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
