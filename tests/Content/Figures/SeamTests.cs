using static Zivuveri.Studio.figure_family;

namespace Zivuveri.Tests;

public sealed class SeamTests
{
    /// <summary>
    /// A standing figure, drawn by the real renderer, reads as one surface where its parts meet: down the middle of each arm
    /// through the elbow and the wrist, seen from the front and from behind, down the back of each ankle and across the back of
    /// each knee, the tone changes smoothly from pixel to pixel. A ring of outline where a hand or a foot meets its limb, a cuff
    /// of light where the forearm comes out of the upper arm, or the corner of a knee's block through the skin would each show
    /// as a step.
    /// </summary>
    [Theory, InlineData(nan), InlineData(nv)]
    public void A_standing_figure_shows_no_seam_where_its_parts_meet(figure_family family)
    {
        const float Steepest = .14f;
        (int Joint, float Around, bool Across)[] lines =
        [
            .. new[] { 0f, 180f }.SelectMany(around => new[] { 5, 6, 22, 23 }.Select(joint => (joint, around, false))),
            (40, 180, false), (44, 180, false), (39, 180, true), (43, 180, true),
        ];
        using var sheet = new ContactSheet(480, 1200);
        foreach (var view in lines.GroupBy(line => line.Around))
        {
            var figure = Mannequins.Build(family);
            var picture = sheet.Add(figure, view.Key);
            foreach (var (joint, _, across) in view)
            {
                var part = figure.Part(joint);
                var way = across ? Vector3.UnitX : Vector3.Normalize(part.Position - part.Parent!.Position);
                Vector2 from = sheet.Seen(part.Position - (across ? .1f : .15f) * way), to = sheet.Seen(part.Position + .1f * way);
                int steps = (int)Vector2.Distance(from, to);
                var tones = Enumerable.Range(0, steps + 1).Select(i => Vector2.Round(Vector2.Lerp(from, to, (float)i / steps)))
                    .Select(pixel => picture[(int)pixel.X, (int)pixel.Y].G).ToList();
                float step = tones.Zip(tones.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
                Assert.True(step <= Steepest, $"Seen from {view.Key}°, the tone steps by {step} at joint {joint}.");
            }
        }
    }
}
