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
                float step = Step(sheet, picture, part.Position - (across ? .1f : .15f) * way, part.Position + .1f * way);
                Assert.True(step <= Steepest, $"Seen from {view.Key}°, the tone steps by {step} at joint {joint}.");
            }
        }
    }

    /// <summary>
    /// Close up, a relaxed hand reads as one surface where it meets the forearm and where the fingers come out of the palm:
    /// along lines down across the wrist, side by side, seen from the front, the side and behind, and along the index and the
    /// middle finger into the palm, seen from the front, the tone changes smoothly. Where two skins cross back and forth, each
    /// shaded as its own, a crown of light and dark stands round the wrist or at the root of a finger.
    /// </summary>
    [Theory, InlineData(nan), InlineData(nv)]
    public void A_relaxed_hand_shows_no_seam_at_the_wrist_or_the_finger_roots(figure_family family)
    {
        const float Steepest = .09f;
        using var sheet = new ContactSheet(400, 400);
        foreach (float around in new[] { 0f, 90f, 180f })
        {
            var figure = Mannequins.Build(family);
            var picture = sheet.Add(figure, around, above: 10, closeOn: Enumerable.Range(6, 15));
            Node wrist = figure.Part(6);
            var up = Vector3.Normalize(figure.Part(5).Position - wrist.Position);
            var side = Vector3.Normalize(Vector3.Cross(up, Rotations.FromEuler(10, -around, 0).Turn(Vector3.UnitZ)));
            List<(string Where, Vector3 From, Vector3 To)> lines = [];
            foreach (var at in new[] { -.04f, 0, .04f }.Select(aside => wrist.Position + aside * side))
                lines.Add(("the wrist", at + .08f * up, at - .08f * up));
            foreach (int finger in around == 0 ? new[] { 9, 12 } : [])
            {
                var knuckle = figure.Part(finger).Position;
                var along = Vector3.Normalize(figure.Part(finger + 1).Position - knuckle);
                lines.Add(($"joint {finger}", knuckle - .06f * along, knuckle + .06f * along));
            }
            foreach (var (where, from, to) in lines)
            {
                float step = Step(sheet, picture, from, to);
                Assert.True(step <= Steepest, $"Seen from {around}°, the tone steps by {step} at {where}.");
            }
        }
    }

    /// <summary>The largest change of tone from one pixel to the next along a line between two points, as last seen.</summary>
    private static float Step(ContactSheet sheet, Picture picture, Vector3 from, Vector3 to)
    {
        Vector2 start = sheet.Seen(from), end = sheet.Seen(to);
        int steps = (int)Vector2.Distance(start, end);
        var tones = Enumerable.Range(0, steps + 1).Select(i => Vector2.Round(Vector2.Lerp(start, end, (float)i / steps)))
            .Select(pixel => picture[(int)pixel.X, (int)pixel.Y].G).ToList();
        return tones.Zip(tones.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
    }
}
