/*
 * Renders figures through a ContactSheet, checks the tones of each portrait and saves each sheet
 * as a PNG. Every test follows one path: build a figure, pose it or cut a part from it, pass it to
 * the sheet's Add, hand the picture to AssertModelled, and call Save at the end. Portraits fill
 * the sheet row by row in the order they are added, so the loop order and the column count
 * together decide what stands beside what. Because Save comes last, a portrait that fails its
 * check leaves that sheet unwritten.
 */
using static Zivuveri.Studio.figure_family;

namespace Zivuveri.Tests;

/// <summary>Writes the pictures by which the figures are judged to artifacts/figures.</summary>
public sealed class ContactSheetTests
{
    /// <summary>
    /// The four views make one row for the humans; the horse's wider cells go two by two, which
    /// gives 1920 by 1440 pixels.
    /// </summary>
    [Theory, InlineData(nan, "man", 480, 1200, 4), InlineData(nv, "woman", 480, 1200, 4), InlineData(horse, "horse", 960, 720, 2)]
    public void Each_figure_from_all_round(figure_family family, string name, int width, int height, int columns)
    {
        using var sheet = new ContactSheet(width, height);
        // The figure is built anew for each view, because Add takes it into a set of its own and
        // switches that set off afterwards.
        foreach (var (around, above) in new[] { (0, 0), (40, 8), (90, 0), (180, 0) })
            AssertModelled(sheet.Add(Mannequins.Build(family), around, above));
        Save(sheet, name, columns);
    }

    [Fact]
    public void Heads_hands_and_feet_close_up()
    {
        // Six subjects from three angles make 18 portraits, so six columns put two subjects on
        // each of three rows. The joint numbers only frame the camera: the rest of the figure is
        // still drawn where it reaches into the picture. The range from 6 with 15 entries covers
        // joints 6 to 20.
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
            // The floor lies at -4, so a pose that leaves the figure hovering or sunk by more than
            // a thousandth fails before it is drawn.
            Assert.Equal(-4, figure.Extent().Min.Y, 0.001);
            AssertModelled(sheet.Add(figure, around, above: 8));
        }
        var mount = Mannequins.Build(horse);
        // The rider becomes part of the horse's subtree, so one Add frames and draws both. From
        // here on joint numbers occur twice below the mount, and looking one up with Part would
        // throw.
        Mannequins.Build(nv).Posed(nv, SamplePoses.RidingSeat).SetParent(mount);
        AssertModelled(sheet.Add(mount, around: 60));
        Save(sheet, "poses", columns: 4);
    }

    /// <summary>From behind and to one side, so that it rakes across the back.</summary>
    private static readonly Vector3 FromBehind = Vector3.Normalize(new(.62f, -.42f, -.66f));

    /// <summary>Front, three-quarter, side, and the back lit from behind.</summary>
    private static readonly (float Around, float Above, Vector3? Light)[] AllRound =
        [(0, 4, null), (40, 8, null), (90, 2, null), (180, 4, FromBehind)];

    /// <summary>
    /// Indices into HandPoses.Presets, as WithHands takes them.
    /// </summary>
    private const int Open = 1, Fist = 3;

    [Theory, InlineData(nan, "man-poses"), InlineData(nv, "woman-poses")]
    public void Each_human_in_each_pose_from_all_round(figure_family family, string name)
    {
        // Seven poses and two hand presets, each from the four views of AllRound, give 36
        // portraits. With as many columns as views, every row holds one pose or preset.
        using var sheet = new ContactSheet(360, 620);
        SamplePose[] poses =
        [
            SamplePoses.Standing, SamplePoses.Contrapposto, SamplePoses.Sprinting, SamplePoses.DeepSquat, SamplePoses.ArmsOverhead,
            SamplePoses.ReachAcross, SamplePoses.HighKick,
        ];
        foreach (var pose in poses)
        {
            foreach (var (around, above, light) in AllRound)
                AssertModelled(sheet.Add(Mannequins.Build(family).Posed(family, pose), around, above, light: light));
        }
        foreach (int preset in new[] { Fist, Open })
        {
            foreach (var (around, above, _) in AllRound)
            {
                // Turned 30 degrees further and raised by 10, so the views are (30, 14), (70, 18),
                // (120, 12) and (210, 14). The light of AllRound is dropped, which leaves even the
                // back view lit over the viewer's shoulder.
                var figure = Mannequins.Build(family).WithHands(preset);
                AssertModelled(sheet.Add(figure, around + 30, above + 10, Enumerable.Range(6, 15)));
            }
        }
        Save(sheet, name, columns: AllRound.Length);
    }

    [Fact]
    public void The_horse_and_its_rider_from_all_round()
    {
        using var sheet = new ContactSheet(640, 520);
        foreach (var pose in new[] { SamplePoses.HorseGalloping, SamplePoses.HorseRearing })
        {
            // A horse is long from front to back, so 90 degrees are added to start each row in
            // profile: the views become 90, 130, 180 and 270.
            foreach (var (around, above, light) in AllRound)
                AssertModelled(sheet.Add(Mannequins.Build(horse).Posed(horse, pose), around + 90, above, light: light));
        }
        foreach (var (around, above, light) in AllRound)
        {
            var mount = Mannequins.Build(horse);
            Mannequins.Build(nan).Posed(nan, SamplePoses.RidingSeat).SetParent(mount);
            AssertModelled(sheet.Add(mount, around + 90, above, light: light));
        }
        Save(sheet, "horse-poses", columns: AllRound.Length);
    }

    /// <summary>The shoulders with the arms overhead, and the knees and elbows in a deep bend, close up.</summary>
    [Fact]
    public void Hard_bends_close_up()
    {
        // Each entry gives the family, the pose, the joints to frame, the angle around and the
        // light, where null means over the viewer's shoulder. The 18 views fill four rows of four
        // and half of a fifth, whose last two cells stay white.
        using var sheet = new ContactSheet(420, 420);
        (figure_family, SamplePose, int[], float, Vector3?)[] views =
        [
            (nan, SamplePoses.ArmsOverhead, [1, 2, 4, 21], 0, null), (nan, SamplePoses.ArmsOverhead, [1, 2, 4, 21], 180, FromBehind),
            (nv, SamplePoses.ArmsOverhead, [1, 2, 4, 21], 0, null), (nv, SamplePoses.ArmsOverhead, [1, 2, 4, 21], 180, FromBehind),
            (nan, SamplePoses.Standing, [1, 2, 4, 21], 180, FromBehind), (nv, SamplePoses.Standing, [1, 2, 4, 21], 180, FromBehind),
            (nan, SamplePoses.DeepSquat, [38, 39, 42, 43], 40, null), (nan, SamplePoses.DeepSquat, [38, 39], 90, null),
            (nv, SamplePoses.DeepSquat, [38, 39, 42, 43], 40, null), (nan, SamplePoses.ReachAcross, [21, 22], -90, null),
            (nan, SamplePoses.ReachAcross, [21, 22], -150, null), (nv, SamplePoses.ReachAcross, [21, 22], -90, null),
            (nan, SamplePoses.ArmsRaised, [1, 2, 4, 21], 0, null), (nan, SamplePoses.ArmsRaised, [1, 2, 4, 21], -40, null),
            (nv, SamplePoses.ArmsRaised, [1, 2, 4, 21], 0, null), (nv, SamplePoses.ArmsRaised, [1, 2, 4, 21], -40, null),
            (nan, SamplePoses.ArmsRaised, [1, 2, 4, 21], 180, FromBehind), (nv, SamplePoses.ArmsRaised, [1, 2, 4, 21], 180, FromBehind),
        ];
        foreach (var (family, pose, joints, around, light) in views)
            AssertModelled(sheet.Add(Mannequins.Build(family).Posed(family, pose), around, 8, joints, light));
        Save(sheet, "bends", columns: 4);
    }

    /// <summary>The red, green and blue figures, whose colour shows on the balls, the kneecaps and the points of the elbows.</summary>
    [Fact]
    public void Coloured_figures_bent()
    {
        using var sheet = new ContactSheet(420, 420);
        (int, SamplePose, float)[] views =
            [(3, SamplePoses.DeepSquat, 40), (7, SamplePoses.ReachAcross, -90), (5, SamplePoses.Sprinting, 60), (6, SamplePoses.DeepSquat, 180)];
        foreach (var (slot, pose, around) in views)
        {
            // The slot decides the family, which Posed needs to match the model. The model comes
            // from FigureTemplates, not from Mannequins, because that is where a slot's accent
            // colour is put on the material.
            var family = figure_slot.All[slot].Family;
            AssertModelled(sheet.Add(FigureTemplates.Model(figure_slot.All[slot]).Posed(family, pose), around, 8));
        }
        Save(sheet, "coloured", columns: 4);
    }

    [Fact]
    public void Hand_presets()
    {
        using var sheet = new ContactSheet(220, 320);
        foreach (var (family, wrist, around) in new[] { (nan, 6, -45), (nv, 23, 10) })
        {
            // One row for each hand and one column for each preset, so the same preset of both
            // hands stands one above the other.
            for (int preset = 0; preset < HandPoses.Presets.Count; preset++)
                AssertModelled(sheet.Add(HandAlone(family, wrist, preset), around));
        }
        Save(sheet, "hands", columns: HandPoses.Presets.Count);
    }

    [Fact]
    public void Fist_and_open_hand_close_up()
    {
        const int Open = 1, Fist = 3;
        using var sheet = new ContactSheet(360, 360);
        foreach (var (family, wrist) in new[] { (nan, 6), (nv, 23) })
        {
            foreach (int preset in new[] { Fist, Open })
            {
                // Four views of the fist and then four of the open hand fill a row of eight; the
                // second family's opposite hand fills the next.
                foreach (var (around, above) in new[] { (-60, 10), (-110, 10), (110, 20), (110, -40) })
                    AssertModelled(sheet.Add(HandAlone(family, wrist, preset), around, above));
            }
        }
        Save(sheet, "hands-close-up", columns: 8);
    }

    [Fact]
    public void Horse_legs_close_up()
    {
        using var sheet = new ContactSheet(480, 480);
        // The joints below the top of each leg, used to frame the legs of a whole horse at rest
        // and in its poses.
        int[] lowerLegs = [10, 11, 13, 14, 16, 17, 19, 20];
        foreach (var (around, above) in new[] { (90, 0), (40, 8), (-140, 8), (0, 4) })
            AssertModelled(sheet.Add(Mannequins.Build(horse), around, above, lowerLegs));
        foreach (int upper in new[] { 9, 15 })
        {
            // The upper part is cut loose with all that hangs from it, but only the two joints
            // below it are framed: 10 and 11 for 9, 16 and 17 for 15. Cutting takes the leg off
            // its horse, so each view builds another.
            foreach (var (around, above) in new[] { (90, 0), (40, 8) })
                AssertModelled(sheet.Add(Alone(Mannequins.Build(horse).Part(upper)), around, above, [upper + 1, upper + 2]));
        }
        foreach (var pose in new[] { SamplePoses.HorseGalloping, SamplePoses.HorseRearing })
        {
            foreach (var (around, above) in new[] { (90, 0), (40, 8) })
                AssertModelled(sheet.Add(Mannequins.Build(horse).Posed(horse, pose), around, above, lowerLegs));
        }
        Save(sheet, "horse-legs", columns: 4);
    }

    [Fact]
    public void Horse_mane_and_barrel()
    {
        using var sheet = new ContactSheet(640, 480);
        // Both sides are shown because the mane lies to one side of the neck; the other two views
        // look down from 20 and 30 degrees.
        foreach (var (around, above) in new[] { (90, 0), (-90, 0), (30, 20), (180, 30) })
            AssertModelled(sheet.Add(Mannequins.Build(horse), around, above));
        Save(sheet, "horse-body", columns: 4);
    }

    /// <summary>A hand in a preset on its own, turned about its length alike on both sides.</summary>
    private static Node HandAlone(figure_family family, int wrist, int preset)
    {
        // The preset must be set before the hand is cut off, since WithHands looks up its joints
        // from the root of the whole figure and would no longer find those of a detached hand.
        var hand = Alone(Mannequins.Build(family).WithHands(preset).Part(wrist));
        // Replaces the wrist's own rotation. The opposite signs for wrist 6 and the other hand's
        // wrist make the two turns mirror each other.
        hand.LocalEuler = new(0, wrist == 6 ? 68 : -68, 0);
        return hand;
    }

    /// <summary>A part and what hangs from it, without the rest of the figure.</summary>
    private static Node Alone(Node part)
    {
        part.SetParent(new Node("alone"));
        return part;
    }

    /// <summary>
    /// The clay shows in bright light, in half-tone and in a shade that is not black, and it has a dark outline.
    /// </summary>
    private static void AssertModelled(Picture portrait)
    {
        var paper = ContactSheet.Paper.G;
        // The second of a pixel's four bytes is green, which serves as its brightness. Pixels
        // within 0.01 of the paper's green are dropped as background and the rest sorted from dark
        // to light. A blank portrait leaves no tones, and reading the first one then throws, so it
        // fails too.
        var tones = portrait.Pixels.Chunk(4).Select(pixel => pixel[1] / 255f)
            .Where(tone => Math.Abs(tone - paper) > 0.01f).Order().ToList();
        // The darkest tone stands for the outline, the one a sixth of the way up for the shade,
        // and the one at 95 percent for the bright light. Of 1200 tones these are numbers 0, 200
        // and 1140. The upper bound of 0.92 keeps the lit clay from burning out to white.
        Assert.InRange(tones[0], 0, 0.25f);
        Assert.InRange(tones[tones.Count / 6], 0.2f, 0.68f);
        Assert.InRange(tones[tones.Count * 19 / 20], 0.7f, 0.92f);
    }

    /// <summary>
    /// A sheet of the same name from an earlier run is overwritten.
    /// </summary>
    private static void Save(ContactSheet sheet, string name, int columns) =>
        File.WriteAllBytes(Path.Combine(Artifacts.Folder("figures"), $"{name}.png"), sheet.ToPng(columns));
}
