using static Zivuveri.Studio.figure_family;

namespace Zivuveri.Tests;

/// <summary>Writes the pictures by which the figures are judged to artifacts/figures.</summary>
public sealed class ContactSheetTests
{
    [Theory, InlineData(nan, "man", 480, 1200, 4), InlineData(nv, "woman", 480, 1200, 4), InlineData(horse, "horse", 960, 720, 2)]
    public void Each_figure_from_all_round(figure_family family, string name, int width, int height, int columns)
    {
        using var sheet = new ContactSheet(width, height);
        foreach (var (around, above) in new[] { (0, 0), (40, 8), (90, 0), (180, 0) })
            AssertModelled(sheet.Add(Mannequins.Build(family), around, above));
        Save(sheet, name, columns);
    }

    [Fact]
    public void Heads_hands_and_feet_close_up()
    {
        using var sheet = new ContactSheet(400, 400);
        (figure_family, int[])[] subjects =
            [(nan, [3, 46]), (nv, [3, 46]), (horse, [4, 5]), (nan, [.. Enumerable.Range(6, 15)]), (nan, [40, 41]), (horse, [11])];
        foreach (var (family, joints) in subjects)
        {
            foreach (int around in new[] { 0, 40, 90 })
                AssertModelled(sheet.Add(Mannequins.Build(family), around, above: 6, joints));
        }
        Save(sheet, "close-ups", columns: 6);
    }

    [Fact]
    public void Hard_poses()
    {
        using var sheet = new ContactSheet(520, 640);
        (figure_family, SamplePose, int)[] poses =
        [
            (nv, SamplePoses.Contrapposto, 10), (nan, SamplePoses.Sprinting, 70), (nv, SamplePoses.SittingCrossLegged, 20),
            (nan, SamplePoses.ArmsOverhead, 20), (nan, SamplePoses.DeepSquat, 45),
            (horse, SamplePoses.HorseGalloping, 80), (horse, SamplePoses.HorseRearing, 70),
        ];
        foreach (var (family, pose, around) in poses)
        {
            var figure = Mannequins.Build(family).Posed(family, pose);
            Assert.Equal(-4, figure.Extent().Min.Y, 0.001);
            AssertModelled(sheet.Add(figure, around, above: 8));
        }
        var mount = Mannequins.Build(horse);
        Mannequins.Build(nv).Posed(nv, SamplePoses.RidingSeat).SetParent(mount);
        AssertModelled(sheet.Add(mount, around: 60));
        Save(sheet, "poses", columns: 4);
    }

    [Fact]
    public void Hand_presets()
    {
        using var sheet = new ContactSheet(220, 320);
        foreach (var (family, wrist, around) in new[] { (nan, 6, -45), (nv, 23, 10) })
        {
            for (int preset = 0; preset < HandPoses.Presets.Count; preset++)
            {
                var hand = Mannequins.Build(family).WithHands(preset).Part(wrist);
                hand.SetParent(new Node("alone"));
                hand.LocalEuler = new(0, wrist == 6 ? 68 : -68, 0);
                AssertModelled(sheet.Add(hand, around));
            }
        }
        Save(sheet, "hands", columns: HandPoses.Presets.Count);
    }

    /// <summary>
    /// The clay shows in bright light, in half-tone and in a shade that is not black, and it has a dark outline.
    /// </summary>
    private static void AssertModelled(Picture portrait)
    {
        var paper = ContactSheet.Paper.G;
        var tones = portrait.Pixels.Chunk(4).Select(pixel => pixel[1] / 255f)
            .Where(tone => Math.Abs(tone - paper) > 0.01f).Order().ToList();
        Assert.InRange(tones[0], 0, 0.25f);
        Assert.InRange(tones[tones.Count / 6], 0.2f, 0.68f);
        Assert.InRange(tones[tones.Count * 19 / 20], 0.7f, 0.92f);
    }

    private static void Save(ContactSheet sheet, string name, int columns) =>
        File.WriteAllBytes(Path.Combine(Artifacts.Folder("figures"), $"{name}.png"), sheet.ToPng(columns));
}
