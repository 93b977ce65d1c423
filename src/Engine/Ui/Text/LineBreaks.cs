namespace Zivuveri.Engine;

/// <summary>How good a place is for a line to end, from worst to best.</summary>
internal enum LineBreak { Never, WithinWord, BetweenWords, BetweenPhrases }

/// <summary>
/// Where lines may end. Chinese breaks between almost any two characters. Japanese may too, but in short texts that reads
/// badly, so its words and phrases are guessed from where the script changes.
/// </summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．！？：；）」』》】”’・ー…々ァィゥェォッャュョぁぃぅぇぉっゃゅょ,.!?:;)";
    private const string NeverLast = "（「『《【“‘(";

    /// <summary>These end a phrase whatever follows.</summary>
    private const string Stops = "、。！？：・を /";

    /// <summary>Particles and verb endings, which end a phrase unless more hiragana follows.</summary>
    private const string Endings = "のにはがでとへもやかてらたるなばだ";

    public static bool IsJapanese(string text) => text.AsSpan().ContainsAnyInRange('ぁ', 'ー');

    public static LineBreak Before(string text, int index, bool japanese)
    {
        char before = text[index - 1], after = text[index];
        if (after == ' ' || NeverFirst.Contains(after) || NeverLast.Contains(before)) return LineBreak.Never;
        if (before is not (' ' or '\t' or '/' or '\\') && !IsIdeographic(before) && !IsIdeographic(after)) return LineBreak.Never;
        if (LeavesOneCharacter(text, index)) return LineBreak.WithinWord;
        if (!japanese || Stops.Contains(before) || NeverLast.Contains(after)) return LineBreak.BetweenPhrases;
        if (IsHiragana(after)) return LineBreak.WithinWord;
        if (Endings.Contains(before)) return LineBreak.BetweenPhrases;
        return IsKatakana(before) != IsKatakana(after) ? LineBreak.BetweenWords : LineBreak.WithinWord;
    }

    private static bool LeavesOneCharacter(string text, int index) =>
        IsIdeographic(text[index]) && text.Length - index <= 3 && !text.AsSpan(index + 1).ContainsAnyExcept(NeverFirst);

    private static bool IsIdeographic(char c) => c is >= '\u2E80' and <= '\u9FFF' or >= '\uFF00' and <= '\uFFEF';

    private static bool IsHiragana(char c) => c is >= 'ぁ' and <= 'ゖ';

    private static bool IsKatakana(char c) => c is >= 'ァ' and <= 'ー';
}
