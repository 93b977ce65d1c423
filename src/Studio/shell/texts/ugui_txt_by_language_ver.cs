namespace Zivuveri.Studio;

/// <summary>A localized text with the program's version after it.</summary>
public sealed class ugui_txt_by_language_ver : ugui_txt_by_lang
{
    protected override void Fill(Text text)
    {
        base.Fill(text);
        text.Value += Settings.GetString(keys.version, "0.0");
    }
}
