using static Zivuveri.Content.Bone;
using static Zivuveri.Content.Relief;
using static Zivuveri.Content.Section;

namespace Zivuveri.Content;

/// <summary>The woman, seven and a half heads tall, drawn in the same way as the <see cref="Man"/>.</summary>
internal static class Woman
{
    private static readonly Loft Neck = new(16, .16, (.12, .08),
    [
        Mid(6.84, .172, -.13, .235),
        Mid(6.60, .170, -.145, .205, wedge: .08),
        Mid(6.40, .180, -.120, .245, wedge: .10),
        Mid(6.16, .240, -.13, .31, wedge: .14),
    ])
    {
        Reliefs = [Front((.16, 6.65, .09, .01), (.07, 6.2, .09, .02))], // the cord from the ear to the collarbone
    };

    private static readonly Loft Chest = new(36, .12, (.02, .09),
    [
        Mid(6.355, .185, -.03, .26, tilt: -.40),
        Mid(6.28, .300, -.10, .31, tilt: -.33),
        Mid(6.20, .490, -.155, .35, tilt: -.20),
        Mid(6.135, .610, -.20, .38, tilt: -.10),
        Mid(6.02, .625, -.275, .41, square: .04, tilt: -.03),
        Mid(5.78, .575, -.365, .425, square: .08),
        Mid(5.55, .555, -.410, .39, square: .08),
        Mid(5.30, .512, -.410, .31, square: .06),
        Mid(5.06, .455, -.380, .228, square: .04),
    ])
    {
        Focus = .4,
        Close = (5.3, 5.78, .058),
        Reliefs =
        [
            Front((.255, 5.60, .255, .155), (.28, 6.0, .26, 0)) with { Fullness = .75, Push = new(.3f, -.16f, -1) }, // breast
            Front((.08, 6.11, .07, .022), (.32, 6.15, .07, .026), (.55, 6.16, .07, .012)), // collarbone
            Front((0, 4.96, .44, .17)) with { Push = Vector3.UnitY }, // arch of the ribs
            Back((0, 6.2, .14, -.005), (0, 5.6, .2, -.035), (0, 5.0, .18, -.035)), // spine
            Back((.30, 5.92, .24, .018), (.30, 5.72, .22, .026)), // shoulder blade
        ],
    };

    private static readonly Loft Waist = new(28, .12, (.12, .28),
    [
        Mid(5.36, .37, -.345, .17, square: .02),
        Mid(5.10, .415, -.360, .19, square: .03),
        Mid(4.90, .440, -.368, .20, square: .04),
        Mid(4.70, .505, -.382, .235, square: .04, tilt: -.1),
        Mid(4.56, .545, -.385, .27, square: .04, tilt: -.22),
    ])
    {
        Focus = .3,
        Reliefs =
        [
            Front((.12, 5.2, .17, .01), (.1, 4.6, .24, .014)), // belly
            Front((0, 5.25, .09, -.01), (0, 4.75, .09, -.016)),
            Back((0, 5.3, .16, -.03), (0, 4.6, .16, -.025)), // spine
        ],
    };

    private static readonly Loft Pelvis = new(28, .12, (.08, .04),
    [
        Mid(4.48, .590, -.380, .32, square: .04, tilt: -.26),
        Mid(4.34, .665, -.385, .42, square: .05, tilt: -.19),
        Mid(4.18, .715, -.360, .515, square: .05, wedge: .10, tilt: -.09),
        Mid(4.01, .640, -.315, .560, square: .07, wedge: .36),
        Mid(3.85, .500, -.260, .540, square: .09, wedge: .64),
        Mid(3.75, .385, -.195, .475, square: .09, wedge: .78),
        Mid(3.70, .275, -.130, .400, square: .08, wedge: .80),
    ])
    {
        Focus = -.2,
        Reliefs =
        [
            Back((.31, 4.02, .40, .07)), // seat
            Back((0, 4.38, .14, -.01), (0, 3.76, .14, -.085)),
        ],
    };

    private static readonly Loft UpperArm = new(16, .16, (.175, .05),
    [
        Cut(.01, -.170, .200, -.192, .192, slant: .25),
        Cut(-.16, -.162, .216, -.204, .204, slant: .1),
        Cut(-.44, -.154, .172, -.176, .196),
        Cut(-.76, -.144, .146, -.170, .174),
        Cut(-1.135, -.126, .124, -.120, .128, tilt: .32),
    ])
    { BallHeaded = true };

    private static readonly Loft Forearm = new(14, .15, (.045, .02),
    [
        Cut(-.058, -.127, .128, -.122, .135, tilt: -.32),
        Cut(-.26, -.140, .147, -.150, .140, tilt: -.1),
        Cut(-.48, -.117, .121, -.131, .118),
        Cut(-.74, -.080, .082, -.097, .092, square: .02),
        Cut(-.952, -.071, .072, -.086, .085, square: .04),
    ]);

    private static readonly Loft Thigh = new(20, .17, (.34, .06),
    [
        Cut(-.06, -.325, .335, -.325, .37, slant: .55),
        Cut(-.34, -.372, .398, -.380, .40, slant: .25),
        Cut(-.68, -.345, .372, -.392, .35),
        Cut(-1.05, -.285, .305, -.340, .28),
        Cut(-1.42, -.222, .226, -.260, .215),
        Cut(-1.66, -.200, .188, -.212, .188, square: .02, tilt: -.12),
        Cut(-1.82, -.190, .178, -.200, .174, square: .02, tilt: -.36),
    ])
    {
        BallHeaded = true,
        Focus = .15,
        Reliefs =
        [
            Front((-.1, -1.25, .17, .004), (-.1, -1.52, .16, .018)), // above the knee
            Front((.1, -.2, .17, -.004), (-.18, -.75, .18, -.014), (-.24, -1.2, .12, -.006)), // the furrow across the thigh
            Front((0, -1.8, .14, .026)) with { Fullness = .4 }, // kneecap
        ],
    };

    private static readonly Loft Shin = new(16, .16, (.055, .03),
    [
        Cut(-.09, -.184, .177, -.188, .174, square: .02, tilt: .26),
        Cut(-.30, -.188, .200, -.172, .235, wedge: .08, tilt: .08),
        Cut(-.57, -.212, .226, -.155, .298, wedge: .14),
        Cut(-.84, -.188, .198, -.138, .258, wedge: .14),
        Cut(-1.18, -.122, .136, -.118, .165, wedge: .08),
        Cut(-1.50, -.092, .096, -.106, .120),
        Cut(-1.75, -.114, .112, -.120, .126, slant: -.2),
    ]);

    public static Bone[] Bones()
    {
        Vector3 pelvis = At(0, 4.12, 0), waist = At(0, 4.58, -.04), chest = At(0, 5.16, -.06);
        Vector3 neck = At(0, 6.22, .09), head = At(0, 6.78, .03);
        return
        [
            OfTrunk(0, -1, default, pelvis, Pelvis),
            OfTrunk(1, 0, pelvis, waist, Waist),
            OfTrunk(2, 1, waist, chest, Chest),
            OfTrunk(3, 2, chest, neck, Neck),
            OfTrunk(46, 3, neck, head, Array.ConvertAll(Head.Female(), form => form.Scaled(.96, .97, .96).Moved(0, 6.53, -.02))),
            new(4, 2, joint_kind.all, At(.655, 5.96, .09) - chest, new(-3, 13, 4), UpperArm) { MirrorAxis = Vector3.UnitY },
            new(5, 4, joint_kind.xian, At(0, -1.20, 0), new(14), Loft.Ball(.122, 12), Forearm) { MirrorAxis = Vector3.UnitY },
            .. Hand.Bones(At(0, -.99, 0), size: .89, thickness: .9),
            new(38, 0, joint_kind.all, At(.395, 3.975, .01) - pelvis, new(-.5f, -1.5f, -4), Thigh),
            new(39, 38, joint_kind.xian, At(0, -1.88, 0), new(-3), Loft.Ball(.182, 14), Shin),
            .. Foot.Bones(At(0, -1.80, 0), new(3.5f, 1.5f, -4), size: .87, width: .92),
        ];
    }
}
