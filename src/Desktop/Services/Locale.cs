using Zivuveri.Studio;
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

    /// <summary>
    /// Reads the environment as the desktop's own programs do. The locale is the first of LC_ALL, LC_MESSAGES and LANG that
    /// is set, and gives the country. The language is the first that the studio speaks, of those listed in LANGUAGE and then
    /// the locale's; but as elsewhere, the list is passed over when the locale is the plain "C" or "POSIX", which asks for
    /// the program's own words.
    /// </summary>
    public static Locale FromEnvironment(Func<string, string?> variable)
    {
        string locale = ((string[])["LC_ALL", "LC_MESSAGES", "LANG"]).Select(variable)
            .FirstOrDefault(value => !string.IsNullOrEmpty(value)) ?? "";
        string[] listed = locale is "" or "C" or "POSIX" ? [] : (variable("LANGUAGE") ?? "").Split(':');
        return new(FirstSpoken([.. listed, locale]), Parse(locale).Country);
    }

    internal static unsafe Locale OfSystem()
    {
        // Elsewhere than on Windows and macOS the environment is the desktop's say, which SDL reads in another order.
        if (!OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS()) return FromEnvironment(Environment.GetEnvironmentVariable);
        int count;
        var preferred = SDL_GetPreferredLocales(&count);
        var names = Enumerable.Range(0, count)
            .Select(i => $"{PtrToStringUTF8(preferred[i]->language)}_{PtrToStringUTF8(preferred[i]->country)}").ToList();
        SDL_free(preferred);
        return new(FirstSpoken(names), Parse(names.FirstOrDefault() ?? "").Country);
    }

    private static string FirstSpoken(IEnumerable<string> names) =>
        names.Where(name => name.Length > 0).Select(name => Parse(name).Language).FirstOrDefault(yuyan.Speaks) ?? "en";
}
