using Zivuveri.Desktop;

namespace Zivuveri.Tests;

public sealed class OptionsTests
{
    [Fact]
    public void Options_are_read_and_have_defaults()
    {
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
        Assert.Null(Options.Parse([option], output));
        Assert.Matches(answer, output.ToString());
    }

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

    [Theory]
    [InlineData("de_at.UTF-8@euro", "de", "AT")]
    [InlineData("ja_", "ja", "")]
    [InlineData("C.UTF-8", "en", "")]
    [InlineData("zh_CN.UTF-8", "zh-Hans", "CN")]
    [InlineData("zh_TW", "zh-Hant", "TW")]
    [InlineData("zh-Hans-HK", "zh-Hans", "HK")]
    public void A_locale_gives_the_language_and_the_country(string name, string language, string country) =>
        Assert.Equal(new Locale(language, country), Locale.Parse(name));
}
