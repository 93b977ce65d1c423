using static Zivuveri.Content.Bone;
using static Zivuveri.Content.Relief;
using static Zivuveri.Content.Section;

namespace Zivuveri.Content;

/// <summary>The man, eight heads tall. His trunk is drawn in heights above the floor, each limb from its pivot.</summary>
internal static class Man
{
    private static readonly Loft Neck = new(20, .14, (.14, .06),
    [
        Mid(7.34, .205, -.14, .275),
        Mid(7.12, .212, -.19, .268, wedge: .10),
        Mid(6.92, .226, -.170, .315, wedge: .18),
        Mid(6.60, .305, -.135, .37, wedge: .30),
    ])
    {
        Focus = .3,
        Reliefs = [Front((.21, 7.1, .1, .03), (.13, 6.86, .085, .04), (.06, 6.62, .065, .05))], // the cord from ear to chest
    };

    private static readonly Loft Chest = new(36, .14, (.01, .01),
    [
        Mid(6.905, .222, -.03, .305, tilt: -.42),
        Mid(6.82, .370, -.09, .375, tilt: -.44),
        Mid(6.73, .575, -.155, .422, tilt: -.30),
        Mid(6.685, .700, -.225, .445, tilt: -.20),
        Mid(6.645, .770, -.268, .465, tilt: -.14),
        Mid(6.59, .805, -.282, .485, square: .02, tilt: -.10),
        Mid(6.48, .810, -.372, .515, square: .05, tilt: -.04),
        Mid(6.26, .750, -.495, .545, square: .11),
        Mid(6.04, .728, -.560, .530, square: .11, wedge: .03),
        Mid(5.93, .714, -.562, .505, square: .105, wedge: .04),
        Mid(5.875, .706, -.540, .492, square: .10, wedge: .05),
        Mid(5.845, .701, -.508, .484, square: .09, wedge: .055),
        Mid(5.79, .690, -.500, .468, square: .085, wedge: .06),
        Mid(5.56, .615, -.470, .370, square: .07, wedge: .04),
    ])
    {
        Focus = .1,
        Jointed = true,
        Reliefs =
        [
            Front((0, 6.6, .12, -.035), (0, 6.3, .13, -.05), (0, 5.97, .14, -.055), (0, 5.8, .1, 0)), // breastbone
            Front((0, 6.62, .16, -.045)) with { Push = Vector3.UnitY }, // pit of the neck
            Front((.74, 5.88, .42, .2)) with { Push = Vector3.UnitY }, // the chest muscle's edge sweeps up to the arm
            Front((0, 5.88, .2, .04)) with { Push = Vector3.UnitY },
            Front((0, 5.35, .5, .24)) with { Push = Vector3.UnitY }, // arch of the ribs
            // The cleft of the seat stays narrow to its bottom: as broad there as a furrow, it filled from its bottom with a
            // wedge of shadow from a light behind a squat.
            Back((0, 6.75, .14, -.005), (0, 6.1, .17, -.05), (0, 5.3, .17, -.045), (0, 4.8, .18, -.025), (0, 4.52, .13, -.03),
                (0, 4.2, .09, -.075), (0, 3.95, .09, -.10)), // spine, down to the cleft of the seat
            Back((.52, 6.42, .22, .04), (.33, 6.34, .22, .05), (.38, 6.1, .22, .05)), // shoulder blade
            Back((.27, 6.42, .1, .05), (.31, 6.08, .1, .055), (.4, 5.96, .07, .03)) with { Fullness = .6 }, // its inner edge
            Back((.3, 6.44, .07, .02), (.66, 6.5, .07, .025)) with { Fullness = .4 }, // its spine
            Back((.60, 6.0, .22, .01), (.45, 5.75, .26, .02), (.2, 5.45, .2, .015)), // the broad muscle of the back
            Back((.7, 6.15, .13, .05), (.63, 5.8, .15, .055), (.5, 5.45, .13, .035)) with { Fullness = .7 }, // and its edge
        ],
    };

    /// <summary>The slice through which the waist passes into the pelvis.</summary>
    private static readonly Section Hips = Mid(4.70, .612, -.398, .340, square: .05, tilt: -.32);

    private static readonly Loft Waist = new(36, .12, (.12, .14),
    [
        Mid(5.78, .665, -.44, .44, square: .07, wedge: .04),
        Mid(5.56, .615, -.462, .370, square: .07, wedge: .04),
        Mid(5.33, .540, -.446, .272, square: .055, wedge: .02),
        Mid(5.14, .548, -.418, .275, square: .06),
        Mid(4.92, .582, -.408, .285, square: .06, tilt: -.12),
        Hips.JustWithin,
        // Inside the pelvis the waist ends level and narrower, not sloping down to the front as the pelvis does: reaching
        // further down in front, it came out as a dark crescent to each side of the groin, whose skin a raised thigh draws in.
        Mid(4.55, .560, -.360, .395, square: .04, tilt: 0),
    ])
    {
        Focus = .1,
        Jointed = true,
        Close = (4.92, 5.42, .08),
        Reliefs =
        [
            Front((.15, 5.6, .18, .02), (.15, 5.1, .19, .026), (.12, 4.7, .2, .004)) with { Fullness = .6 }, // belly muscle
            Front((.14, 5.34, .125, .022), (.19, 5.34, .125, .022)),
            Front((.14, 5.10, .125, .022), (.19, 5.10, .125, .022)),
            Front((.39, 5.3, .12, -.015), (.36, 4.95, .12, -.02)), // the furrow beside it
            .. Chest.BackBelowEnd,
        ],
    };

    // Its top dome is low, so that where its rim stands over the waist it ends in a clean line, not a ragged one.
    private static readonly Loft Pelvis = new(28, .08, (.06, .03),
    [
        Hips,
        Mid(4.55, .645, -.395, .415, square: .04, tilt: -.23),
        Mid(4.40, .650, -.375, .475, square: .02, wedge: .05, tilt: -.11),
        Mid(4.25, .570, -.350, .505, square: .03, wedge: .24, tilt: -.04),
        Mid(4.11, .470, -.315, .488, square: .05, wedge: .50),
        Mid(4.01, .365, -.265, .445, square: .07, wedge: .72),
        // The crotch ends high enough that in a crouch, seen from three-quarters, it does not show past the thighs as a notch.
        Mid(3.975, .270, -.195, .380, square: .07, wedge: .78),
    ])
    {
        Focus = -.4,
        Jointed = true,
        Reliefs = [Back((.28, 4.22, .36, .045)), .. Waist.BackBelowEnd], // seat
    };

    /// <summary>The slice in which upper arm and forearm meet, on the elbow's pivot; higher in front than at the elbow's point.</summary>
    private static readonly Section Elbow = Cut(0, -.156, .152, -.146, .156, tilt: .32);

    private static readonly Loft UpperArm = new(16, .12, (.25, .1),
    [
        Cut(.01, -.25, .268, -.275, .27, slant: .08),
        Cut(-.19, -.225, .278, -.285, .28),
        Cut(-.46, -.185, .208, -.222, .255),
        Cut(-.70, -.195, .195, -.258, .255),
        Cut(-.95, -.180, .176, -.236, .205),
        .. Joint(Elbow, -1.32, .09),
    ])
    {
        BallHeaded = true,
        Jointed = true,
        Mark = (new(0, -1.3f, .15f), .12f), // the point of the elbow
        Reliefs =
        [
            Outside((0, -.2, .22, .005), (-.02, -.48, .14, .035)), // the point of the shoulder muscle
            Outside((-.18, -.44, .12, -.018), (-.02, -.70, .12, -.02), (.02, -1.05, .11, -.012)),
        ],
    };

    private static readonly Loft Forearm = new(16, .15, (.1, .05),
    [
        .. Joint(Elbow, 0, -.07),
        Cut(-.20, -.180, .192, -.188, .178, tilt: -.18),
        Cut(-.35, -.180, .192, -.200, .172, tilt: -.06),
        Cut(-.54, -.148, .154, -.172, .148),
        Cut(-.80, -.102, .104, -.126, .116, square: .04),
        .. Joint(Hand.WristCut, -1.09, .05), // on the wrist's pivot, as the palm begins
    ])
    {
        Jointed = true,
        Mark = (new(0, 0, .16f), .14f),
        // The point of the elbow, just below where the forearm comes out of the upper arm: a stroke on both of the parts, which
        // run on inside each other, would push the end of each out through the other.
        Reliefs = [Back((0, -.1, .05, .02), (0, -.14, .04, .006))],
    };

    /// <summary>The slice in which thigh and shin meet, on the knee's pivot.</summary>
    private static readonly Section Knee = Cut(0, -.200, .192, -.210, .184, square: .03, tilt: -.3);

    private static readonly Loft Thigh = new(20, .17, (.34, .17),
    [
        Cut(-.06, -.305, .305, -.335, .365, wedge: .04, slant: .55),
        Cut(-.34, -.345, .352, -.400, .39, slant: .25),
        Cut(-.70, -.335, .368, -.428, .355),
        Cut(-1.08, -.285, .330, -.385, .30),
        Cut(-1.46, -.255, .252, -.295, .24),
        Cut(-1.72, -.220, .205, -.232, .208, square: .03, tilt: -.12),
        .. Joint(Knee, -1.96, .08),
    ])
    {
        BallHeaded = true,
        Jointed = true,
        Mark = (new(0, -1.9f, -.22f), .15f), // the kneecap
        Focus = .25,
        Close = (-1.89, -1.46, .09),
        Reliefs =
        [
            Front((-.13, -1.25, .18, .01), (-.13, -1.55, .16, .055)), // the teardrop above the knee
            Front((.05, -.4, .2, .01), (.04, -1.0, .2, .03), (.02, -1.55, .12, 0)), // front of the thigh
            Front((.14, -.2, .16, -.005), (-.16, -.75, .16, -.032), (-.27, -1.25, .12, -.012)), // the furrow across it
            Front((-.01, -1.72, .11, -.012), (.1, -1.72, .11, -.014)), // the dip above the kneecap
            Front((0, -1.85, .11, .034)) with { Fullness = .6 }, // kneecap
            Outside((.08, -.7, .17, -.008), (.06, -1.6, .13, -.016)),
        ],
    };

    private static readonly Loft Shin = new(20, .16, (.2, .08),
    [
        .. Joint(Knee, 0, -.08),
        Cut(-.28, -.208, .220, -.200, .255, wedge: .08, tilt: .1),
        Cut(-.46, -.238, .254, -.186, .325, wedge: .16),
        Cut(-.66, -.258, .256, -.175, .345, wedge: .18),
        Cut(-.88, -.232, .226, -.160, .302, wedge: .18),
        Cut(-1.20, -.152, .166, -.138, .198, wedge: .10),
        Cut(-1.58, -.110, .116, -.124, .142),
        Cut(-1.86, -.142, .140, -.138, .146, slant: -.2),
        Cut(-1.97, -.128, .126, -.128, .132, slant: -.2), // over the ankle's ball and into the foot
    ])
    {
        Jointed = true,
        Focus = .25,
        Reliefs = [Front((0, -.22, .12, .022), (-.02, -1.4, .1, .008))], // shinbone
    };

    public static Bone[] Bones()
    {
        Vector3 pelvis = At(0, 4.35, 0), waist = At(0, 4.8, -.02), chest = At(0, 5.5, -.03);
        Vector3 neck = At(0, 6.72, .1), head = At(0, 7.28, .04);
        return
        [
            OfTrunk(0, -1, default, pelvis, Pelvis),
            OfTrunk(1, 0, pelvis, waist, Waist),
            OfTrunk(2, 1, waist, chest, Chest),
            OfTrunk(3, 2, chest, neck, Neck),
            OfTrunk(46, 3, neck, head, Array.ConvertAll(Head.Male(), form => form.Moved(0, 7, -.02))),
            // The pivot lies above the middle of the shoulder, which therefore rises with the arm as a real one does.
            new(4, 2, joint_kind.all, At(.795, 6.48, .1) - chest, new(-3, 11, 8), UpperArm.Moved(0, -.08, 0)),
            new(5, 4, joint_kind.xian, At(0, -1.40, 0), new(14), Forearm, Loft.Hinge(.122, .11, 12)),
            .. Hand.Bones(At(0, -1.09, 0), size: 1, thickness: 1),
            new(38, 0, joint_kind.all, At(.36, 4.215, -.01) - pelvis, new(-1, 1.5f, -5), Thigh),
            new(39, 38, joint_kind.xian, At(0, -1.96, 0), new(-3), Shin, Loft.Hinge(.16, .14, 14)),
            .. Foot.Bones(At(0, -1.92, 0), new(4, -1.5f, -4), size: 1, width: 1),
        ];
    }
}
