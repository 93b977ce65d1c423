using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Zivuveri.Engine;

/// <summary>Chooses and places the glyphs of scripts whose letters join, stack or swap. Its library loads on first use.</summary>
internal static class Shaper
{
    private static readonly Dictionary<SKTypeface, SKShaper> ByTypeface = [];

    /// <summary>A number for a character's script; null for the signs that many scripts share.</summary>
    public static uint? ScriptOf(int character) =>
        UnicodeFunctions.Default.GetScript(character) is var script && script != Script.Common && script != Script.Inherited
            ? (uint)script
            : null;

    /// <summary>Shapes the graphemes from one index to another, and gives each one's advance to its first code unit.</summary>
    public static (ushort[] Glyphs, SKPoint[] Points) Shape(
        string text, int start, int end, bool backwards, SKFont font, float[] advances)
    {
        if (!ByTypeface.TryGetValue(font.Typeface, out var shaper))
            ByTypeface[font.Typeface] = shaper = new SKShaper(font.Typeface);
        using var buffer = new HarfBuzzSharp.Buffer { Direction = backwards ? Direction.RightToLeft : Direction.LeftToRight };
        buffer.AddUtf16(text, start, end - start);
        buffer.GuessSegmentProperties();
        var shaped = shaper.Shape(buffer, font);

        var places = buffer.GetGlyphPositionSpan();
        float total = 0;
        foreach (var place in places) total += place.XAdvance;
        var clusters = new SortedList<int, float>();
        for (int n = 0; n < places.Length; n++)
        {
            int i = backwards ? places.Length - 1 - n : n, cluster = (int)shaped.Clusters[i];
            clusters[cluster] = clusters.GetValueOrDefault(cluster) + (total > 0 ? shaped.Width * places[i].XAdvance / total : 0);
        }

        // The caret may stand inside a ligature, so the graphemes of a cluster share its width.
        List<int> members = [];
        for (int index = start, next = 0; index < end; members.Clear())
        {
            float width = 0;
            do
            {
                members.Add(index);
                index = Graphemes.After(text, index);
                while (next < clusters.Count && clusters.Keys[next] < index) width += clusters.Values[next++];
            }
            while (index < end && (next == clusters.Count || clusters.Keys[next] > index));
            foreach (int member in members) advances[member] = width / members.Count;
        }
        return (Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph), shaped.Points);
    }
}
