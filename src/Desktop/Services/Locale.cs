using static SDL.SDL3;

namespace Zivuveri.Desktop;

/// <summary>The user's language and country.</summary>
/// <param name="Language">A tag such as "en", "ja" or "zh-Hant".</param>
/// <param name="Country">In upper case, or empty.</param>
public readonly record struct Locale(string Language, string Country)
{
    /// <summary>Reads a name such as "de_AT.UTF-8@euro" or "zh-Hant-HK".</summary>
    public static Locale Parse(string name)
    {
        string[] parts = name.Split('.', '@')[0].ToUpperInvariant().Split('_', '-');
        string country = parts.Skip(1).FirstOrDefault(part => part.Length == 2) ?? "";
        bool traditional = parts.Contains("HANT") || (!parts.Contains("HANS") && country is "TW" or "HK" or "MO");
        return new(parts[0] switch
        {
            "" or "C" or "POSIX" => "en",
            "ZH" => traditional ? "zh-Hant" : "zh-Hans",
            var language => language.ToLowerInvariant(),
        }, country);
    }

    internal static unsafe Locale OfSystem()
    {
        // SDL looks at LANG alone, though these two overrule it.
        foreach (string variable in (string[])["LC_ALL", "LC_MESSAGES"])
        {
            if (Environment.GetEnvironmentVariable(variable) is { Length: > 0 } name) return Parse(name);
        }
        int count;
        var preferred = SDL_GetPreferredLocales(&count);
        string first = count > 0 ? $"{PtrToStringUTF8(preferred[0]->language)}_{PtrToStringUTF8(preferred[0]->country)}" : "";
        SDL_free(preferred);
        return Parse(first);
    }
}
