/*
 * Checks how text is set: reading order, joined letters, fonts, emoji and line breaks. No scene is
 * needed, as the tests call TextLayout.Of, mostly through Set, and read the result back from caret
 * positions, sizes and rasterised pixels. Caret Y grows from line to line, which is how breaks are
 * found. Fonts.Language is shared by all layouts and is put back after a test.
 */
namespace Zivuveri.Tests;

public sealed class TextLayoutTests : IDisposable
{
    /// <summary>
    /// The language is static and would otherwise leak from the test that switches it into later
    /// ones.
    /// </summary>
    public void Dispose() => Fonts.Language = "en";

    [Theory]
    [InlineData("abc", "abc")]
    [InlineData("ab אבג cd", "ab גבא cd")]
    [InlineData("אב cd גד", "דג cd בא")]
    [InlineData("אב 1.25 ג!", "!ג 1.25 בא")]
    [InlineData("א (bc) 12", "12 (bc) א")]
    [InlineData("a אב 12", "a 12 בא")]
    public void Mixed_directions_show_in_reading_order(string text, string leftToRight)
    {
        // A caret stands at a letter's leading edge, so a letter that reads leftwards lies just left of its caret.
        var layout = Set(text);
        // Sorts the letters by where they stand on screen. The shift by 1 parts two letters whose
        // carets share one x where directions meet. Punctuation and spaces are left out on both
        // sides of the comparison.
        var order = Enumerable.Range(0, text.Length).Where(i => char.IsLetterOrDigit(text[i]))
            .OrderBy(i => layout.CaretAt(i).X + (text[i] >= 'א' ? -1 : 1));
        Assert.Equal(string.Concat(leftToRight.Where(char.IsLetterOrDigit)), string.Concat(order.Select(i => text[i])));
    }

    /// <summary>
    /// U+200C is the zero-width non-joiner, so the second string holds the same letters kept apart.
    /// Joined, they must take less than 80% of that width.
    /// </summary>
    [Theory]
    [InlineData("ببب", "ب\u200Cب\u200Cب")]
    [InlineData("क्ष", "क्\u200Cष")]
    [InlineData("👍🏽", "👍\u200C🏽")]
    [InlineData("👨‍👩‍👧", "👨\u200C👩\u200C👧")]
    public void Letters_join(string joined, string apart) => Assert.True(Set(joined).Size.X < 0.8f * Set(apart).Size.X);

    [Fact]
    public void A_quotation_mark_is_never_parted_from_what_it_quotes()
    {
        const string Words = "先点击“链接”再点击道具";
        // Stepping the width moves the line end across the sentence, so that it comes near both
        // marks. The opening mark is character 3 and the closing one 6; each must share a line
        // with its neighbour inside the quotation.
        for (int width = 70; width < 200; width += 5)
        {
            var layout = TextLayout.Of(new(Words, 16, Bold: false, Align.Start) { Width = width, Wraps = true });
            Assert.Equal(layout.CaretAt(3).Y, layout.CaretAt(4).Y);
            Assert.Equal(layout.CaretAt(5).Y, layout.CaretAt(6).Y);
        }
    }

    [Fact]
    public void Shared_characters_take_the_form_of_the_language()
    {
        var forms = new[] { "zh-CN", "zh-TW", "ja" }.Select(language =>
        {
            Fonts.Language = language;
            // Arrays would be compared by reference, so the pixels become strings that Distinct
            // can compare by content.
            return Convert.ToBase64String(Pixels("骨直角次"));
        });
        Assert.Equal(3, forms.Distinct().Count());
    }

    /// <summary>
    /// The first code is a private-use character beyond 16 bits, the second half of a surrogate
    /// pair. ConvertFromUtf32 refuses surrogates, so the second is cast to a char instead.
    /// </summary>
    [Theory]
    [InlineData(0x10FFFD)]
    [InlineData(0xD800)]
    public void A_character_without_a_font_still_shows(int code) =>
        Assert.Contains(Pixels(code > char.MaxValue ? char.ConvertFromUtf32(code) : $"{(char)code}"), value => value > 0);

    /// <summary>
    /// U+FE0F asks for the picture and U+FE0E for the plain form. A bare heart counts as text,
    /// while a bare star is a picture.
    /// </summary>
    [Theory]
    [InlineData("😀", true)]
    [InlineData("a👍🏽b", true)]
    [InlineData("旗🏳️‍🌈", true)]
    [InlineData("⭐", true)]
    [InlineData("❤️", true)]
    [InlineData("❤", false)]
    [InlineData("😀\uFE0E", false)]
    [InlineData("ab 1", false)]
    public void An_emoji_is_painted_apart_in_its_own_colours(string text, bool pictured)
    {
        var layout = Set(text);
        Assert.Equal(pictured, layout.Colours is not null);
        // The letters' own painting must stay free of colour even when the text holds an emoji.
        Assert.Equal(0, Coloured(layout.Letters));
        if (pictured) Assert.InRange(Coloured(layout.Colours!), 40, int.MaxValue);

        // A pixel counts when it is more than half opaque and its channels lie over 80 apart,
        // which leaves out black, grey and white.
        static int Coloured(Painting painting) => painting.Rasterise(120, 40).Pixels.Chunk(4)
            .Count(pixel => pixel[3] > 128 && pixel[..3].Max() - pixel[..3].Min() > 80);
    }

    /// <summary>
    /// The second string's natural width is the limit, and a bar marks a new line. With room for
    /// three characters, a full stop that would open the second line pulls the character before it
    /// down too. CR LF makes one break, and an accent stays with its letter even where the letter
    /// alone is too wide.
    /// </summary>
    [Theory]
    [InlineData("aa bb cc", "aa bb", "aa bb |cc")]
    [InlineData("a bbbbbbb", "bbbb", "a |bbbb|bbb")]
    [InlineData("一二三。四", "一二三", "一二|三。四")]
    [InlineData("一二三四。", "一二三四", "一二|三四。")]
    [InlineData("先をリセット", "一二三四五", "先を|リセット")]
    [InlineData("ステージ基準", "一二三四五", "ステージ|基準")]
    [InlineData("項目の読み込み", "一二三四五", "項目の|読み込み")]
    [InlineData("ありがとう", "一二三", "ありが|とう")]
    [InlineData("a\r\nb\rc\n\nd", "aaaa", "a\r\n|b\r|c\n|\n|d")]
    [InlineData("e\u0301e\u0301", "i", "e\u0301|e\u0301")]
    public void Lines_break_where_a_reader_expects(string text, string asWideAs, string lines)
    {
        var layout = Set(text, Set(asWideAs).Size.X);
        var marked = text.Select((c, i) => i > 0 && layout.CaretAt(i).Y > layout.CaretAt(i - 1).Y ? $"|{c}" : $"{c}");
        Assert.Equal(lines, string.Concat(marked));
    }

    [Fact]
    public void Any_text_is_set_within_its_width_and_painted()
    {
        var random = new Random(7);
        // The emoji enters this array as two separate surrogates, so random strings also hold
        // broken halves.
        char[] alphabet = [.. "ab \t\r\n\0.1(中あ한אبلا\u064Eकि्षกำ้😀\u200D\u202E\uFE0F\u0301"];
        for (int round = 0; round < 200; round++)
        {
            // The first round sets 10000 characters; later ones take 0 to 29, so empty text comes
            // up too.
            string text = new(random.GetItems(alphabet, round == 0 ? 10000 : random.Next(30)));
            var layout = TextLayout.Of(new(text, 20, false, Align.Center) { Width = 200, Wraps = round % 2 == 0 });
            Assert.InRange(layout.Size.X, 0, 220);
            // The upper bound lets the caret after the last character take part.
            Assert.InRange(layout.IndexAt(layout.CaretAt(random.Next(text.Length + 1))), 0, text.Length);
            layout.Letters.Rasterise(16, 16);
        }
    }

    /// <summary>
    /// Without a width only the line breaks in the text itself start new lines.
    /// </summary>
    private static TextLayout Set(string text, float width = float.MaxValue) =>
        TextLayout.Of(new(text, 20, false, Align.Start) { Width = width, Wraps = true });

    private static byte[] Pixels(string text) => Set(text).Letters.Rasterise(100, 40).Pixels;
}
