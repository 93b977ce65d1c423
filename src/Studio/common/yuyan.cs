namespace Zivuveri.Studio;

/// <summary>The language key, which the launch writes and every localized thing reads.</summary>
public static class yuyan
{
    public static ui_language Current => Settings.GetString(keys.yuyan).Split('-') switch
    {
        ["zh", "Hans", ..] => ui_language.cn,
        ["zh", ..] => ui_language.cn_t,
        ["ja", ..] => ui_language.ja,
        _ => ui_language.en,
    };

    /// <summary>Whether a system language tag is one of the four that the studio has words for.</summary>
    public static bool Speaks(string systemLanguage) => systemLanguage.Split('-', '_')[0] is "zh" or "ja" or "en";

    /// <summary>Stores the language nearest to a system language tag.</summary>
    public static void Adopt(string systemLanguage)
    {
        string[] parts = systemLanguage.Split('-', '_');
        bool traditional = !parts.Contains("Hans") && parts.Any(part => part is "Hant" or "TW" or "HK" or "MO");
        Set(parts[0] switch { "zh" => traditional ? "zh-t" : "zh-Hans", "ja" => "ja", _ => "en" });
    }

    /// <summary>Stores a language, and has the fonts use its glyph forms.</summary>
    public static void Set(string language)
    {
        Settings.SetString(keys.yuyan, language);
        Fonts.Language = Pick("zh-CN", "zh-TW", "ja", "en");
    }

    /// <summary>The variant for the current language.</summary>
    public static T Pick<T>(T cn, T cn_t, T ja, T en) => Current switch
    {
        ui_language.cn => cn,
        ui_language.cn_t => cn_t,
        ui_language.ja => ja,
        _ => en,
    };
}
