using static Zivuveri.Content.Bone;
using static Zivuveri.Content.Relief;
using static Zivuveri.Content.Section;

namespace Zivuveri.Content;

/// <summary>The woman, seven and a half heads tall, drawn in the same way as the <see cref="Man"/>.</summary>
internal static class Woman
{
    private static readonly Loft Neck = new(16, .16, (.14, .08),
    [
        Mid(6.86, .175, -.12, .24),
        Mid(6.62, .172, -.145, .208, wedge: .08),
        Mid(6.42, .182, -.122, .245, wedge: .10),
        Mid(6.13, .26, -.11, .32, wedge: .24),
    ])
    {
        Reliefs = [Front((.16, 6.62, .09, .012), (.06, 6.17, .075, .03))], // the cord from ear to chest
    };

    private static readonly Loft Chest = new(36, .12, (.01, .01),
    [
        Mid(6.375, .180, -.03, .245, tilt: -.40),
        Mid(6.295, .295, -.07, .30, tilt: -.42),
        Mid(6.222, .460, -.118, .338, tilt: -.28),
        Mid(6.18, .565, -.172, .36, tilt: -.19),
        Mid(6.145, .625, -.208, .378, tilt: -.13),
        Mid(6.09, .655, -.222, .395, square: .01, tilt: -.09),
        Mid(5.97, .635, -.295, .418, square: .04, tilt: -.03),
        Mid(5.78, .570, -.375, .425, square: .07),
        Mid(5.55, .545, -.405, .39, square: .07),
        Mid(5.30, .495, -.400, .305, square: .05),
    ])
    {
        Focus = .4,
        Jointed = true,
        Close = (5.3, 5.78, .058),
        Reliefs =
        [
            Front((.26, 5.60, .27, .125)) with { Fullness = .65, Push = new(.3f, -.16f, -1) }, // breast
            Front((.27, 5.66, .38, .07)) with { Push = new(.3f, -.16f, -1) },
            Front((0, 6.12, .13, -.03)) with { Push = new(0, 1, -.7f) }, // pit of the neck
            Front((0, 5.05, .44, .17)) with { Push = Vector3.UnitY }, // arch of the ribs
            Back((0, 6.2, .14, -.005), (0, 5.6, .2, -.035), (0, 5.0, .18, -.03), (0, 4.6, .16, -.02), (0, 4.3, .13, -.025),
                (0, 3.98, .09, -.075), (0, 3.7, .09, -.10)), // spine, down to the narrow cleft of the seat
            Back((.32, 5.94, .22, .022), (.29, 5.70, .2, .03)), // shoulder blade
            Back((.22, 5.95, .08, .025), (.25, 5.66, .08, .03), (.32, 5.56, .06, .015)) with { Fullness = .5 }, // its inner edge
            Back((.56, 5.72, .12, .025), (.5, 5.42, .13, .03), (.4, 5.15, .11, .018)) with { Fullness = .6 }, // the broad back muscle
        ],
    };

    /// <summary>The slice through which the waist passes into the pelvis.</summary>
    private static readonly Section Hips = Mid(4.54, .572, -.390, .295, square: .02, tilt: -.40);

    private static readonly Loft Waist = new(36, .11, (.12, .14),
    [
        Mid(5.50, .515, -.35, .355, square: .05),
        Mid(5.30, .495, -.385, .305, square: .05),
        Mid(5.05, .430, -.385, .220, square: .03),
        Mid(4.92, .434, -.366, .197, square: .03, tilt: -.05),
        Mid(4.75, .480, -.378, .225, square: .02, tilt: -.2),
        Hips.JustWithin,
        Mid(4.36, .600, -.345, .375, square: .02, tilt: 0), // level, as the man's, clear of the groin
    ])
    {
        Focus = .4,
        Jointed = true,
        Reliefs =
        [
            Front((.12, 5.2, .17, .01), (.1, 4.8, .2, .012)), // belly
            Front((0, 5.25, .09, -.01), (0, 4.75, .09, -.016)),
            .. Chest.BackBelowEnd,
        ],
    };

    // Its top dome is low, so that where its rim stands over the waist it ends in a clean line, not a ragged one.
    private static readonly Loft Pelvis = new(28, .09, (.06, .025),
    [
        Hips,
        Mid(4.36, .655, -.385, .395, square: .02, tilt: -.28),
        Mid(4.19, .700, -.355, .480, square: .01, wedge: .05, tilt: -.15),
        Mid(4.03, .640, -.312, .520, square: .02, wedge: .22, tilt: -.05),
        Mid(3.89, .535, -.265, .510, square: .04, wedge: .46),
        Mid(3.78, .420, -.210, .460, square: .06, wedge: .68),
        Mid(3.765, .300, -.140, .385, square: .06, wedge: .78), // high, as the man's crotch is
    ])
    {
        Focus = -.4,
        Jointed = true,
        Reliefs = [Back((.30, 3.99, .40, .05)), .. Waist.BackBelowEnd], // seat
    };

    /// <summary>The slice in which upper arm and forearm meet, on the elbow's pivot.</summary>
    private static readonly Section Elbow = Cut(0, -.121, .119, -.115, .123, tilt: .32);

    private static readonly Loft UpperArm = new(16, .14, (.2, .1),
    [
        Cut(.01, -.2, .202, -.205, .205, slant: .08),
        Cut(-.17, -.168, .204, -.21, .21),
        Cut(-.44, -.152, .162, -.174, .196),
        Cut(-.76, -.144, .146, -.170, .174),
        .. Joint(Elbow, -1.20, .08),
    ])
    {
        BallHeaded = true,
        Jointed = true,
        Mark = (new(0, -1.19f, .12f), .1f), // the point of the elbow
    };

    private static readonly Loft Forearm = new(16, .15, (.09, .04),
    [
        .. Joint(Elbow, 0, -.058),
        Cut(-.26, -.140, .147, -.150, .140, tilt: -.1),
        Cut(-.48, -.117, .121, -.131, .118),
        Cut(-.74, -.080, .082, -.097, .092, square: .02),
        .. Joint(Cut(0, -.068, .068, -.0785, .0785, square: .02), -.99, .04), // on the wrist's pivot, as the palm begins
    ])
    {
        Jointed = true,
        Mark = (new(0, 0, .125f), .11f),
        Reliefs = [Back((0, -.08, .04, .016), (0, -.115, .032, .005))], // the point of the elbow, below where the forearm comes out
    };

    /// <summary>The slice in which thigh and shin meet, on the knee's pivot.</summary>
    private static readonly Section Knee = Cut(0, -.182, .172, -.192, .166, square: .02, tilt: -.3);

    private static readonly Loft Thigh = new(20, .17, (.34, .15),
    [
        Cut(-.06, -.325, .335, -.325, .375, wedge: .03, slant: .55),
        Cut(-.34, -.372, .398, -.380, .405, slant: .25),
        Cut(-.68, -.345, .372, -.392, .35),
        Cut(-1.05, -.285, .305, -.340, .28),
        Cut(-1.42, -.222, .226, -.260, .215),
        Cut(-1.66, -.200, .188, -.212, .188, square: .02, tilt: -.12),
        .. Joint(Knee, -1.88, .07),
    ])
    {
        BallHeaded = true,
        Jointed = true,
        Mark = (new(0, -1.8f, -.2f), .13f), // the kneecap
        Focus = .15,
        Reliefs =
        [
            Front((-.1, -1.25, .17, .004), (-.1, -1.52, .16, .018)), // above the knee
            Front((.1, -.2, .17, -.004), (-.18, -.75, .18, -.014), (-.24, -1.2, .12, -.006)), // the furrow across the thigh
            Front((0, -1.77, .1, .026)) with { Fullness = .4 }, // kneecap
        ],
    };

    private static readonly Loft Shin = new(20, .16, (.18, .1),
    [
        .. Joint(Knee, 0, -.07),
        Cut(-.26, -.180, .192, -.176, .218, wedge: .06, tilt: .1),
        Cut(-.44, -.202, .220, -.162, .278, wedge: .12),
        Cut(-.63, -.214, .224, -.152, .296, wedge: .14),
        Cut(-.84, -.192, .198, -.138, .258, wedge: .14),
        Cut(-1.18, -.122, .136, -.118, .165, wedge: .08),
        Cut(-1.50, -.092, .096, -.106, .120),
        Cut(-1.75, -.114, .112, -.120, .126, slant: -.2),
        Cut(-1.845, -.104, .102, -.108, .112, slant: -.2), // over the ankle's ball and into the foot
    ])
    {
        Jointed = true,
        Focus = .15,
    };

    public static Bone[] Bones()
    {
        Vector3 pelvis = At(0, 4.12, 0), waist = At(0, 4.64, -.05), chest = At(0, 5.16, -.06);
        Vector3 neck = At(0, 6.22, .09), head = At(0, 6.78, .03);
        return
        [
            OfTrunk(0, -1, default, pelvis, Pelvis),
            OfTrunk(1, 0, pelvis, waist, Waist),
            OfTrunk(2, 1, waist, chest, Chest),
            OfTrunk(3, 2, chest, neck, Neck),
            OfTrunk(46, 3, neck, head, Array.ConvertAll(Head.Female(), form => form.Scaled(.96, .99, .97).Moved(0, 6.51, -.02))),
            new(4, 2, joint_kind.all, At(.64, 6.025, .09) - chest, new(-3, 13, 4), UpperArm.Moved(0, -.065, 0))
            { MirrorAxis = Vector3.UnitY },
            new(5, 4, joint_kind.xian, At(0, -1.265, 0), new(14), Forearm, Loft.Hinge(.097, .085, 12)) { MirrorAxis = Vector3.UnitY },
            .. Hand.Bones(At(0, -.99, 0), size: .89, thickness: .9),
            new(38, 0, joint_kind.all, At(.395, 3.975, .01) - pelvis, new(-.5f, -1.5f, -4), Thigh),
            new(39, 38, joint_kind.xian, At(0, -1.88, 0), new(-3), Shin, Loft.Hinge(.142, .12, 14)),
            .. Foot.Bones(At(0, -1.80, 0), new(3.5f, 1.5f, -4), size: .87, width: .92),
        ];
    }
}
