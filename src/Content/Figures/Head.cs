/*
 * Builds each head as a set of overlapping lofts: a skull, whose features are raised or sunk by
 * its reliefs, and separate lips, ears, eyes and upper lids pushed partly into it. The face looks
 * towards −z, and heights run along y. The small forms are drawn round their own origins and held
 * once in static fields; Male and Female then size, turn and place them on their own skull. Both
 * heads draw on the same ear, lips, eye and lid, so a change to one of these shows in both, and a
 * change to a skull's face may call for new offsets.
 */
using static Zivuveri.Content.Relief;
using static Zivuveri.Content.Section;

namespace Zivuveri.Content;

/// <summary>The two human heads, drawn from the crown at 1 down to the chin at 0.</summary>
internal static class Head
{
    /// <summary>Drawn lying on its back: out from the skull, over the rim and down into the bowl.</summary>
    private static readonly Loft Ear = new Loft(12, 1, (0, 0),
    [
        Mid(-.03, .040, -.080, .080),
        Mid(.025, .064, -.118, .118, wedge: .25),
        Mid(.044, .056, -.108, .110, wedge: .25),
        Mid(.036, .040, -.070, .088, wedge: .25),
        Mid(.014, .024, -.045, .040),
    ]).Turned(-90, -90, 0).Turned(14, -20, -6);

    /// <summary>A blank almond, as on a marble bust.</summary>
    private static readonly Loft Eye = new Loft(8, 1, (.035, .035),
        [Mid(.045, .032, -.034, .034), Mid(0, .044, -.046, .046), Mid(-.045, .032, -.034, .034)]).Turned(0, 0, 90);

    /// <summary>
    /// The slices run downwards, and the domed ends complete the height: .945 + .055 reaches 1 and
    /// .020 − .02 reaches 0. Towards the chin the back edge comes forward past the axis, from .300
    /// at level .345 to −.180 at .020, which shapes the underside of the jaw. In a relief point the
    /// last number is the height, so the sockets at −.052 sink in and the nose grows from .004 to
    /// .088 at its tip.
    /// </summary>
    private static readonly Loft MaleSkull = new(36, .055, (.055, .02),
    [
        Mid(.945, .185, -.225, .262, wedge: .04),
        Mid(.880, .262, -.318, .358, wedge: .06),
        Mid(.790, .315, -.378, .422, square: .02, wedge: .07),
        Mid(.700, .336, -.404, .446, square: .04, wedge: .08),
        Mid(.610, .337, -.416, .444, square: .06, wedge: .07),
        Mid(.520, .328, -.408, .420, square: .06, wedge: .05),
        Mid(.430, .320, -.408, .375, square: .06, wedge: .03),
        Mid(.345, .306, -.414, .300, square: .05, wedge: .07),
        Mid(.285, .292, -.420, .205, square: .05, wedge: .13),
        Mid(.200, .270, -.420, .120, square: .08, wedge: .24),
        Mid(.130, .240, -.402, .065, square: .10, wedge: .31),
        Mid(.065, .182, -.406, -.060, square: .09, wedge: .30),
        Mid(.020, .118, -.388, -.180, square: .08, wedge: .20),
    ])
    {
        Focus = .64,
        Close = (.13, .61, .03),
        Reliefs =
        [
            Front((0, .575, .06, .014), (.13, .585, .06, .022), (.25, .56, .06, .014)), // brow
            Front((.105, .495, .075, -.052), (.19, .49, .078, -.036)) with { Fullness = .3 }, // eye socket
            Front((0, .53, .05, .004), (0, .44, .056, .046), (0, .345, .062, .088)) with { Fullness = .25 }, // nose
            Front((.05, .322, .042, .034)) with { Fullness = .5 }, // its wing
            Front((.21, .38, .11, .016)), // cheekbone
            Front((0, .128, .04, -.006), (.06, .128, .04, -.004)), // the dip under the lip
            Front((0, .06, .075, .014), (.05, .06, .075, .012)), // chin
            Outside((-.22, .63, .14, -.012)), // temple
            Outside((-.2, .27, .14, -.012)), // hollow of the cheek
            Outside((0, .18, .15, .008)), // corner of the jaw
        ],
    };

    /// <summary>
    /// Its lower slices lie at other levels than the man's, so the two tables can't be compared row
    /// by row. The last slice, at .045 with a dome of .02, ends the chin at .025. The features are
    /// shallower too: the nose rises .068 at most and the sockets sink by .040.
    /// </summary>
    private static readonly Loft FemaleSkull = new(36, .055, (.055, .02),
    [
        Mid(.945, .185, -.230, .255, wedge: .04),
        Mid(.880, .262, -.322, .350, wedge: .06),
        Mid(.790, .313, -.380, .412, square: .01, wedge: .07),
        Mid(.700, .333, -.402, .434, square: .02, wedge: .07),
        Mid(.610, .333, -.405, .430, square: .04, wedge: .06),
        Mid(.520, .324, -.394, .404, square: .05, wedge: .04),
        Mid(.430, .317, -.392, .355, square: .06, wedge: .02),
        Mid(.345, .302, -.398, .275, square: .05, wedge: .04),
        Mid(.290, .286, -.403, .190, square: .05, wedge: .09),
        Mid(.210, .254, -.402, .098, square: .05, wedge: .18),
        Mid(.140, .208, -.384, .020, square: .06, wedge: .24),
        Mid(.085, .152, -.382, -.090, square: .05, wedge: .24),
        Mid(.045, .096, -.366, -.190, square: .04, wedge: .16),
    ])
    {
        Focus = .64,
        Close = (.14, .61, .03),
        Reliefs =
        [
            Front((.07, .57, .05, .004), (.16, .585, .055, .011), (.25, .56, .05, .007)), // brow
            Front((.105, .49, .075, -.040), (.19, .49, .078, -.028)) with { Fullness = .2 }, // eye socket
            Front((0, .51, .045, .002), (0, .43, .048, .028), (0, .348, .056, .068)) with { Fullness = .2 }, // nose
            Front((.04, .326, .038, .024)) with { Fullness = .4 }, // its wing
            Front((.19, .35, .13, .02)), // cheek
            Front((0, .085, .075, .012)), // chin
            Outside((-.22, .62, .14, -.006)), // temple
        ],
    };

    /// <summary>
    /// Only half the mouth is listed. Lip repeats all but the last slice with the level negated, so
    /// these four become seven, from .112 to −.112. The last slice must therefore be the middle
    /// one, at level 0. After the quarter turn levels run across the face and the second and third
    /// numbers become heights.
    /// </summary>
    private static readonly Loft UpperLip = Lip(
        Cut(.112, -.005, .005, -.002, .060),
        Cut(.068, -.006, .025, -.023, .050),
        Cut(.024, -.006, .038, -.029, .040),
        Cut(0, -.008, .034, -.031, .040));

    /// <summary>
    /// Its top edge at .008 reaches above the upper lip's lower edge at −.008, so the two overlap
    /// in the middle and leave no gap.
    /// </summary>
    private static readonly Loft LowerLip = Lip(
        Cut(.102, -.012, .005, .000, .060),
        Cut(.058, -.038, .008, -.018, .055),
        Cut(0, -.046, .008, -.021, .050));

    /// <summary>Drawn standing on end, from the outer corner to the inner.</summary>
    private static readonly Loft UpperLid = new Loft(6, 1, (.012, .012),
    [
        Cut(-.072, -.006, .012, -.016, .02),
        Cut(-.042, .008, .040, -.046, .02),
        Cut(.008, .014, .050, -.055, .02),
        Cut(.048, .004, .036, -.043, .02),
        Cut(.074, -.012, .006, -.026, .02),
    ]).Turned(0, 0, 90);

    /// <summary>
    /// Both lips take the same offset, which keeps them fitted together. Their origin lies .016
    /// behind the front of the skull at level .2, so the middle of the upper lip, .031 deep, stands
    /// out by .015.
    /// </summary>
    public static Loft[] Male() =>
    [
        MaleSkull, UpperLip.Moved(0, .2, -.404), LowerLip.Moved(0, .2, -.404),
        .. Ear.Moved(.315, .44, .06).Pair(), .. Eyes(slant: 2, .490, -.308),
    ];

    /// <summary>
    /// The shared forms are scaled before they are moved, while still round their own origins; the
    /// other way round, the lips' height of .215 would be stretched to .2365 as well.
    /// </summary>
    public static Loft[] Female() =>
    [
        FemaleSkull, UpperLip.Scaled(.9, 1.1, 1).Moved(0, .215, -.388), LowerLip.Scaled(.9, 1.1, 1).Moved(0, .215, -.388),
        .. Ear.Scaled(.85, .88, .88).Moved(.308, .44, .05).Pair(), .. Eyes(slant: 6, .484, -.302),
    ];

    /// <summary>
    /// Eye and lid go through the same turn and move, so the lid stays seated on the eye. Turning
    /// comes first, so that each tilts about its own centre; Pair then supplies the other side.
    /// </summary>
    private static IEnumerable<Loft> Eyes(float slant, double y, double z) =>
        new[] { Eye, UpperLid }.SelectMany(form => form.Turned(0, -18, slant).Moved(.142, y, z).Pair());

    /// <summary>Drawn standing on end, from the corner of the mouth to its middle.</summary>
    private static Loft Lip(params Section[] half) =>
        new Loft(6, 1, (.015, .015), [.. half, .. half[..^1].Reverse().Select(slice => slice with { Level = -slice.Level })])
            .Turned(0, 0, 90);
}
