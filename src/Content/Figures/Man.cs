using static Zivuveri.Content.Bone;
using static Zivuveri.Content.Relief;
using static Zivuveri.Content.Section;

namespace Zivuveri.Content;

/// <summary>The man, eight heads tall. His trunk is drawn in heights above the floor, and each limb hanging from its pivot.</summary>
internal static class Man
{
    private static readonly Loft Neck = new(16, .16, (.12, .08),
    [
        Mid(7.32, .205, -.15, .275),
        Mid(7.10, .215, -.19, .265, wedge: .10),
        Mid(6.90, .230, -.17, .31, wedge: .14),
        Mid(6.64, .285, -.17, .36, wedge: .16),
    ])
    {
        Reliefs = [Front((.2, 7.15, .11, .02), (.08, 6.68, .1, .035))], // the cord from the ear to the collarbone
    };

    private static readonly Loft Chest = new(36, .13, (.02, .10),
    [
        Mid(6.885, .230, -.04, .325, tilt: -.42),
        Mid(6.80, .370, -.13, .385, tilt: -.36),
        Mid(6.70, .600, -.20, .44, tilt: -.22),
        Mid(6.625, .745, -.26, .475, tilt: -.12),
        Mid(6.50, .770, -.345, .515, square: .05, tilt: -.04),
        Mid(6.25, .735, -.445, .545, square: .11),
        Mid(6.00, .735, -.490, .525, square: .11, wedge: .05),
        Mid(5.78, .700, -.495, .465, square: .09, wedge: .06),
        Mid(5.55, .640, -.480, .39, square: .08, wedge: .04),
        Mid(5.33, .585, -.440, .325, square: .06),
    ])
    {
        Focus = .2,
        Close = (5.78, 6.0, .055),
        Reliefs =
        [
            Front((.22, 6.08, .23, .055), (.40, 6.07, .23, .062), (.62, 6.32, .18, .045)) with { Fullness = .8 }, // chest muscle
            Front((.2, 6.36, .22, .035), (.42, 6.40, .2, .035)), // its upper part
            Front((.10, 6.60, .08, .03), (.40, 6.65, .08, .035), (.68, 6.66, .08, .015)), // collarbone
            Front((0, 5.22, .56, .30)) with { Push = Vector3.UnitY }, // arch of the ribs
            Back((0, 6.70, .14, -.005), (0, 6.0, .19, -.05), (0, 5.3, .19, -.05)), // spine
            Back((.40, 6.36, .26, .035), (.38, 6.08, .24, .045)), // shoulder blade
        ],
    };

    private static readonly Loft Waist = new(28, .12, (.12, .26),
    [
        Mid(5.72, .46, -.425, .24, square: .04),
        Mid(5.42, .535, -.435, .275, square: .05),
        Mid(5.14, .565, -.420, .285, square: .07),
        Mid(4.92, .592, -.412, .295, square: .07, tilt: -.08),
        Mid(4.78, .585, -.400, .295, square: .06, tilt: -.2),
    ])
    {
        Focus = .35,
        Reliefs =
        [
            Front((.15, 5.6, .18, .02), (.15, 5.1, .19, .028), (.12, 4.7, .2, .012)) with { Fullness = .6 }, // belly muscle
            Front((.14, 5.32, .14, .012)),
            Front((.14, 5.08, .14, .012)),
            Front((.39, 5.3, .12, -.015), (.36, 4.9, .12, -.02)), // the furrow beside it
            Back((0, 5.6, .18, -.04), (0, 4.8, .18, -.035)), // spine
        ],
    };

    private static readonly Loft Pelvis = new(28, .12, (.08, .04),
    [
        Mid(4.70, .612, -.395, .335, square: .06, tilt: -.24),
        Mid(4.56, .660, -.400, .415, square: .07, tilt: -.18),
        Mid(4.40, .675, -.380, .495, square: .06, wedge: .10, tilt: -.08),
        Mid(4.24, .590, -.355, .530, square: .07, wedge: .36),
        Mid(4.09, .460, -.315, .510, square: .09, wedge: .64),
        Mid(3.99, .350, -.255, .450, square: .09, wedge: .78),
        Mid(3.94, .250, -.180, .380, square: .08, wedge: .80),
    ])
    {
        Focus = -.2,
        Reliefs =
        [
            Back((.29, 4.26, .36, .06)), // seat
            Back((0, 4.6, .14, -.015), (0, 4.0, .13, -.075)),
            Outside((.14, 4.35, .24, -.025)), // hollow of the hip
        ],
    };

    private static readonly Loft UpperArm = new(16, .13, (.22, .06),
    [
        Cut(.02, -.215, .262, -.250, .250, slant: .25),
        Cut(-.18, -.205, .292, -.272, .268, slant: .1),
        Cut(-.44, -.190, .225, -.228, .258),
        Cut(-.68, -.192, .195, -.255, .252),
        Cut(-.94, -.178, .176, -.232, .205),
        Cut(-1.24, -.162, .158, -.150, .160, tilt: .32),
    ])
    {
        BallHeaded = true,
        Reliefs =
        [
            Outside((0, -.2, .22, .005), (-.02, -.5, .13, .03)), // the point of the shoulder muscle
            Outside((-.18, -.44, .12, -.018), (-.02, -.70, .12, -.016), (.02, -1.05, .11, -.01)),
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

    private static readonly Loft Thigh = new(20, .17, (.33, .07),
    [
        Cut(-.06, -.310, .315, -.335, .35, slant: .55),
        Cut(-.34, -.352, .380, -.400, .385, slant: .25),
        Cut(-.70, -.338, .388, -.428, .355),
        Cut(-1.08, -.285, .342, -.385, .30),
        Cut(-1.46, -.250, .258, -.295, .24),
        Cut(-1.72, -.222, .212, -.238, .208, square: .03, tilt: -.12),
        Cut(-1.89, -.212, .202, -.226, .195, square: .03, tilt: -.36),
    ])
    {
        BallHeaded = true,
        Focus = .15,
        Reliefs =
        [
            Front((-.13, -1.25, .18, .01), (-.13, -1.55, .17, .045)), // the teardrop above the knee
            Front((.05, -.4, .2, .01), (.04, -1.0, .2, .025), (.02, -1.55, .12, 0)), // front of the thigh
            Front((.14, -.2, .16, -.005), (-.16, -.75, .16, -.026), (-.27, -1.25, .12, -.01)), // the furrow across it
            Front((0, -1.88, .15, .035)) with { Fullness = .5 }, // kneecap
            Outside((.08, -.7, .17, -.008), (.06, -1.6, .13, -.016)),
        ],
    };

    private static readonly Loft Shin = new(16, .16, (.065, .035),
    [
        Cut(-.10, -.206, .200, -.212, .195, square: .03, tilt: .26),
        Cut(-.32, -.215, .228, -.198, .275, wedge: .10, tilt: .08),
        Cut(-.60, -.250, .258, -.180, .348, wedge: .18),
        Cut(-.88, -.228, .226, -.160, .305, wedge: .18),
        Cut(-1.22, -.148, .162, -.138, .196, wedge: .10),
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
            new(38, 0, joint_kind.all, At(.375, 4.215, -.01) - pelvis, new(-1, 1.5f, -5), Thigh),
            new(39, 38, joint_kind.xian, At(0, -1.96, 0), new(-3), Loft.Ball(.205, 14), Shin),
            .. Foot.Bones(At(0, -1.92, 0), new(4, -1.5f, -4), size: 1, width: 1),
        ];
    }
}
