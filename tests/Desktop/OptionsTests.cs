/*
 * Checks how the command line becomes Options and how locale names and environment variables
 * become a language and a country. Options.Parse has three outcomes here: options to start with,
 * null once a question has been answered on the writer, or a StartupException that names the bad
 * option.
 */
using Zivuveri.Desktop;

namespace Zivuveri.Tests;

public sealed class OptionsTests
{
    [Fact]
    public void Options_are_read_and_have_defaults()
    {
        // The @ and the space have to survive as plain parts of the folder's name.
        var given = Options.Parse(["--window", "360x640", "--data-dir", "@my poses"], TextWriter.Null)!;
        Assert.Equal((new PixelSize(360, 640), Path.GetFullPath("@my poses")), (given.Window, given.DataDir));

        var defaults = Options.Parse([], TextWriter.Null)!;
        Assert.Equal(new PixelSize(1280, 800), defaults.Window);
        Assert.True(Path.IsPathRooted(defaults.DataDir));
    }

    [Theory]
    [InlineData("--help", "--data-dir")]
    [InlineData("--version", @"^\d+\.\d+\.\d+")]
    public void A_question_is_answered_and_starts_nothing(string option, string answer)
    {
        var output = new StringWriter();
        // Null tells the caller to end without starting.
        Assert.Null(Options.Parse([option], output));
        Assert.Matches(answer, output.ToString());
    }

    /// <summary>
    /// The rows cover a malformed size, sizes out of range, a missing or empty value, a repeated
    /// option and an unknown one. The message must contain the first argument of the row.
    /// </summary>
    [Theory]
    [InlineData("--window", "big")]
    [InlineData("--window", "1280x")]
    [InlineData("--window", "100x100")]
    [InlineData("--window", "99999x800")]
    [InlineData("--window")]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir", "a", "--data-dir", "b")]
    [InlineData("--colour")]
    public void A_bad_option_is_named(params string[] arguments) =>
        Assert.Contains(arguments[0], Assert.Throws<StartupException>(() => Options.Parse(arguments, TextWriter.Null)).Message);

    /// <summary>
    /// Encoding and modifier are dropped and letter case is put right. For Chinese the country
    /// decides the script, CN giving zh-Hans and TW zh-Hant, unless the name states a script
    /// itself, as zh-Hans-HK does.
    /// </summary>
    [Theory]
    [InlineData("de_at.UTF-8@euro", "de", "AT")]
    [InlineData("ja_", "ja", "")]
    [InlineData("C.UTF-8", "en", "")]
    [InlineData("zh_CN.UTF-8", "zh-Hans", "CN")]
    [InlineData("zh_TW", "zh-Hant", "TW")]
    [InlineData("zh-Hans-HK", "zh-Hans", "HK")]
    public void A_locale_gives_the_language_and_the_country(string name, string language, string country) =>
        Assert.Equal(new Locale(language, country), Locale.Parse(name));

    /// <summary>Each row gives LANGUAGE, LC_ALL, LC_MESSAGES and LANG, with the language and the country they come to.</summary>
    [Theory]
    [InlineData("ja:de", null, null, "de_DE.UTF-8", "ja", "DE")]
    [InlineData("de:fr:zh_TW", null, null, "de_DE.UTF-8", "zh-Hant", "DE")]
    [InlineData("de:fr", null, null, "ja_JP.UTF-8", "ja", "JP")]
    [InlineData("en:ja", null, null, "ja_JP.UTF-8", "en", "JP")]
    [InlineData("de", null, null, "de_AT.UTF-8", "en", "AT")]
    [InlineData(null, "zh_CN.UTF-8", "ja_JP.UTF-8", "de_DE.UTF-8", "zh-Hans", "CN")]
    [InlineData("", "", "ja_JP.UTF-8", "de_DE.UTF-8", "ja", "JP")]
    [InlineData("zh-Hant:ja", "", null, "fr_CH.UTF-8", "zh-Hant", "CH")]
    [InlineData("ja", "C", null, "de_DE.UTF-8", "en", "")]
    [InlineData("ja", null, null, "POSIX", "en", "")]
    [InlineData("ja", null, null, null, "en", "")]
    [InlineData("ja", null, null, "C.UTF-8", "ja", "")]
    public void The_environment_gives_the_first_language_spoken_and_the_locales_country(
        string? languages, string? all, string? messages, string? lang, string language, string country)
    {
        // The locale is the first of LC_ALL, LC_MESSAGES and LANG that is neither null nor empty,
        // and it gives the country. LANGUAGE is searched first for a language the program speaks,
        // then the locale, then English is used. So de:fr:zh_TW with de_DE.UTF-8 comes to zh-Hant
        // and DE. A locale of C or POSIX, or none, switches LANGUAGE off, but C.UTF-8 does not.
        Dictionary<string, string?> environment = new()
        {
            ["LANGUAGE"] = languages,
            ["LC_ALL"] = all,
            ["LC_MESSAGES"] = messages,
            ["LANG"] = lang,
        };
        // The indexer throws for a name outside these four, so reading another variable would fail
        // the test.
        Assert.Equal(new Locale(language, country), Locale.FromEnvironment(name => environment[name]));
    }
}
