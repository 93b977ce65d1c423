using static Zivuveri.Content.Bone;
using static Zivuveri.Content.Relief;
using static Zivuveri.Content.Section;

namespace Zivuveri.Content;

/// <summary>The man, eight heads tall. His trunk is drawn in heights above the floor, and each limb hanging from its pivot.</summary>
internal static class Man
{
    private static readonly Loft Neck = new(16, .16, (.14, .08),
    [
        Mid(7.34, .205, -.14, .275),
        Mid(7.12, .218, -.19, .268, wedge: .10),
        Mid(6.92, .232, -.175, .315, wedge: .14),
        Mid(6.66, .300, -.17, .37, wedge: .22),
    ])
    {
        Reliefs = [Front((.2, 7.15, .11, .02), (.08, 6.68, .1, .035))], // the cord from the ear to the collarbone
    };

    private static readonly Loft Chest = new(36, .13, (.01, .12),
    [
        Mid(6.895, .225, -.04, .31, tilt: -.42),
        Mid(6.81, .370, -.13, .375, tilt: -.38),
        Mid(6.725, .590, -.19, .425, tilt: -.26),
        Mid(6.66, .760, -.245, .46, tilt: -.16),
        Mid(6.54, .815, -.33, .505, square: .03, tilt: -.06),
        Mid(6.28, .745, -.44, .545, square: .11),
        Mid(6.00, .725, -.490, .525, square: .10, wedge: .05),
        Mid(5.78, .690, -.495, .465, square: .08, wedge: .06),
        Mid(5.55, .630, -.478, .385, square: .07, wedge: .04),
        Mid(5.35, .572, -.445, .315, square: .06),
    ])
    {
        Focus = .2,
        Close = (5.78, 6.0, .055),
        Reliefs =
        [
            Front((.22, 6.08, .23, .06), (.40, 6.07, .23, .068), (.62, 6.32, .18, .045)) with { Fullness = .8 }, // chest muscle
            Front((.2, 6.36, .22, .035), (.42, 6.40, .2, .035)), // its upper part
            Front((.10, 6.60, .09, .04), (.40, 6.65, .09, .05), (.68, 6.68, .08, .02)), // collarbone
            Front((0, 5.22, .52, .33)) with { Push = Vector3.UnitY }, // arch of the ribs
            Back((0, 6.70, .14, -.005), (0, 6.0, .19, -.05), (0, 5.3, .18, -.04)), // spine
            Back((.42, 6.38, .24, .04), (.36, 6.06, .2, .05)), // shoulder blade
        ],
    };

    private static readonly Loft Waist = new(28, .12, (.12, .28),
    [
        Mid(5.72, .46, -.425, .24, square: .04),
        Mid(5.42, .535, -.435, .285, square: .05),
        Mid(5.14, .548, -.418, .275, square: .06),
        Mid(4.92, .582, -.408, .285, square: .06, tilt: -.08),
        Mid(4.74, .606, -.398, .325, square: .06, tilt: -.24),
    ])
    {
        Focus = .35,
        Close = (4.92, 5.42, .08),
        Reliefs =
        [
            Front((.15, 5.6, .18, .02), (.15, 5.1, .19, .026), (.12, 4.7, .2, .004)) with { Fullness = .6 }, // belly muscle
            Front((.12, 5.33, .13, .016), (.19, 5.31, .13, .016)),
            Front((.12, 5.07, .13, .016), (.19, 5.07, .13, .016)),
            Front((.39, 5.3, .12, -.015), (.36, 4.95, .12, -.02)), // the furrow beside it
            Back((0, 5.6, .18, -.04), (0, 4.8, .18, -.025)), // spine
        ],
    };

    private static readonly Loft Pelvis = new(28, .08, (.20, .03),
    [
        Mid(4.70, .612, -.398, .335, square: .06, tilt: -.24),
        Mid(4.55, .645, -.395, .415, square: .06, tilt: -.19),
        Mid(4.40, .655, -.375, .485, square: .05, wedge: .08, tilt: -.11),
        Mid(4.25, .585, -.350, .520, square: .05, wedge: .28, tilt: -.04),
        Mid(4.11, .470, -.315, .500, square: .06, wedge: .54),
        Mid(4.01, .365, -.265, .445, square: .07, wedge: .72),
        Mid(3.95, .270, -.195, .380, square: .07, wedge: .78),
    ])
    {
        Focus = -.25,
        Reliefs =
        [
            Back((.28, 4.22, .36, .045)), // seat
            Back((0, 4.8, .18, -.025), (0, 4.5, .13, -.025), (0, 4.05, .13, -.08)),
        ],
    };

    private static readonly Loft UpperArm = new(16, .12, (.235, .06),
    [
        Cut(.01, -.235, .262, -.255, .255, slant: .08),
        Cut(-.20, -.215, .282, -.275, .272),
        Cut(-.46, -.185, .208, -.222, .255),
        Cut(-.70, -.195, .195, -.258, .255),
        Cut(-.95, -.180, .176, -.236, .205),
        Cut(-1.24, -.162, .158, -.150, .160, tilt: .32),
    ])
    {
        BallHeaded = true,
        Reliefs =
        [
            Outside((0, -.2, .22, .005), (-.02, -.48, .14, .035)), // the point of the shoulder muscle
            Outside((-.18, -.44, .12, -.018), (-.02, -.70, .12, -.02), (.02, -1.05, .11, -.012)),
        ],
    };

    private static readonly Loft Forearm = new(14, .15, (.055, .025),
    [
        Cut(-.07, -.163, .165, -.155, .172, tilt: -.32),
        Cut(-.29, -.182, .196, -.200, .178, tilt: -.1),
        Cut(-.52, -.150, .156, -.172, .150),
        Cut(-.80, -.102, .104, -.126, .116, square: .04),
        Cut(-1.045, -.088, .090, -.108, .106, square: .05),
    ]);

    private static readonly Loft Thigh = new(20, .17, (.34, .07),
    [
        Cut(-.06, -.305, .305, -.335, .36, slant: .55),
        Cut(-.34, -.345, .352, -.400, .39, slant: .25),
        Cut(-.70, -.335, .368, -.428, .355),
        Cut(-1.08, -.285, .330, -.385, .30),
        Cut(-1.46, -.255, .252, -.295, .24),
        Cut(-1.72, -.220, .205, -.232, .208, square: .03, tilt: -.12),
        Cut(-1.89, -.212, .202, -.216, .195, square: .03, tilt: -.36),
    ])
    {
        BallHeaded = true,
        Focus = .15,
        Reliefs =
        [
            Front((-.13, -1.25, .18, .01), (-.13, -1.53, .17, .05)), // the teardrop above the knee
            Front((.05, -.4, .2, .01), (.04, -1.0, .2, .03), (.02, -1.55, .12, 0)), // front of the thigh
            Front((.14, -.2, .16, -.005), (-.16, -.75, .16, -.032), (-.27, -1.25, .12, -.012)), // the furrow across it
            Front((0, -1.88, .15, .035)) with { Fullness = .5 }, // kneecap
            Outside((.08, -.7, .17, -.008), (.06, -1.6, .13, -.016)),
        ],
    };

    private static readonly Loft Shin = new(16, .16, (.065, .035),
    [
        Cut(-.10, -.206, .200, -.215, .195, square: .03, tilt: .26),
        Cut(-.28, -.208, .220, -.200, .255, wedge: .08, tilt: .1),
        Cut(-.46, -.238, .254, -.186, .325, wedge: .16),
        Cut(-.66, -.258, .256, -.175, .345, wedge: .18),
        Cut(-.88, -.232, .226, -.160, .302, wedge: .18),
        Cut(-1.20, -.152, .166, -.138, .198, wedge: .10),
        Cut(-1.58, -.110, .116, -.124, .142),
        Cut(-1.86, -.142, .140, -.138, .146, slant: -.2),
    ])
    {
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
            new(4, 2, joint_kind.all, At(.81, 6.40, .1) - chest, new(-3, 11, 8), UpperArm),
            new(5, 4, joint_kind.xian, At(0, -1.32, 0), new(14), Loft.Ball(.155, 12), Forearm),
            .. Hand.Bones(At(0, -1.09, 0), size: 1, thickness: 1),
            new(38, 0, joint_kind.all, At(.36, 4.215, -.01) - pelvis, new(-1, 1.5f, -5), Thigh),
            new(39, 38, joint_kind.xian, At(0, -1.96, 0), new(-3), Loft.Ball(.205, 14), Shin),
            .. Foot.Bones(At(0, -1.92, 0), new(4, -1.5f, -4), size: 1, width: 1),
        ];
    }
}
