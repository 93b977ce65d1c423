using static Zivuveri.Content.Bone;
using static Zivuveri.Content.Relief;
using static Zivuveri.Content.Section;

namespace Zivuveri.Content;

/// <summary>The man, eight heads tall. His trunk is drawn in heights above the floor, and each limb hanging from its pivot.</summary>
internal static class Man
{
    private static readonly Loft Neck = new(16, .14, (.10, .12),
    [
        Mid(7.32, .205, -.17, .27),
        Mid(7.08, .215, -.19, .255, wedge: .10),
        Mid(6.88, .232, -.165, .30, wedge: .12),
        Mid(6.62, .270, -.17, .36, wedge: .12),
    ])
    {
        Reliefs = [Front((.2, 7.15, .1, .02), (.07, 6.68, .09, .035))], // the cord from the ear to the collarbone
    };

    private static readonly Loft Chest = new(36, .085, (.03, .14),
    [
        Mid(6.90, .235, -.06, .34, tilt: -.40),
        Mid(6.80, .380, -.14, .41, tilt: -.32),
        Mid(6.69, .640, -.21, .46, tilt: -.18),
        Mid(6.60, .760, -.28, .49, square: .02, tilt: -.08),
        Mid(6.42, .730, -.39, .53, square: .10),
        Mid(6.15, .705, -.47, .54, square: .12),
        Mid(5.90, .715, -.50, .50, square: .10, wedge: .05),
        Mid(5.62, .660, -.49, .42, square: .08, wedge: .04),
        Mid(5.36, .590, -.45, .34, square: .07),
    ])
    {
        Focus = .15,
        Reliefs =
        [
            Front((.25, 6.11, .27, .075), (.42, 6.14, .27, .085), (.62, 6.36, .18, .04)) with { Plateau = .5 }, // chest muscle
            Front((0, 6.55, .09, -.015), (0, 5.85, .10, -.02)), // breastbone
            Front((.10, 6.60, .08, .035), (.40, 6.65, .08, .04), (.68, 6.66, .08, .02)), // collarbone
            Front((0, 5.25, .50, .36)) with { Push = Vector3.UnitY }, // arch of the ribs
            Back((0, 6.65, .12, -.015), (0, 6.0, .16, -.055), (0, 5.3, .15, -.06)), // spine
            Back((.33, 6.40, .24, .045), (.38, 6.05, .20, .055)), // shoulder blade
            Back((.56, 5.95, .20, .035), (.25, 5.45, .18, .02)), // the broad muscle of the back
        ],
    };

    private static readonly Loft Waist = new(28, .10, (.2, .25),
    [
        Mid(5.72, .52, -.455, .31, square: .05),
        Mid(5.40, .555, -.445, .31, square: .06),
        Mid(5.12, .555, -.425, .28, square: .07),
        Mid(4.88, .585, -.415, .29, square: .07),
        Mid(4.66, .54, -.39, .29, square: .04),
    ])
    {
        Focus = .3,
        Reliefs =
        [
            Front((.14, 5.6, .17, .03), (.14, 5.1, .18, .035), (.10, 4.65, .2, .03)) with { Plateau = .3 }, // belly muscle
            Front((0, 5.7, .08, -.018), (0, 5.0, .08, -.022)),
            Front((.37, 5.3, .1, -.02), (.33, 4.8, .1, -.02)), // the furrow beside it
            Back((0, 5.6, .13, -.04), (0, 4.8, .13, -.04)), // spine
            Back((.18, 5.5, .16, .02), (.16, 4.8, .16, .03)),
        ],
    };

    private static readonly Loft Pelvis = new(32, .085, (.06, .04),
    [
        Mid(4.80, .600, -.385, .33, square: .07, tilt: -.2),
        Mid(4.62, .650, -.400, .39, square: .08, tilt: -.14),
        Mid(4.44, .665, -.385, .45, square: .06, wedge: .10, tilt: -.06),
        Mid(4.26, .560, -.360, .47, square: .06, wedge: .42),
        Mid(4.08, .400, -.320, .43, square: .06, wedge: .72),
        Mid(3.96, .230, -.220, .33, square: .04, wedge: .75),
    ])
    {
        Reliefs =
        [
            Back((.30, 4.45, .30, .07), (.29, 4.18, .32, .13)), // seat
            Back((0, 4.55, .10, -.02), (0, 4.0, .12, -.08)),
            Outside((.14, 4.35, .22, -.03)), // hollow of the hip
        ],
    };

    private static readonly Loft UpperArm = new(18, .12, (.13, .07),
    [
        Cut(.04, -.17, .262, -.235, .235, slant: .45),
        Cut(-.16, -.19, .295, -.262, .255, slant: .2),
        Cut(-.42, -.19, .232, -.222, .245),
        Cut(-.66, -.185, .188, -.240, .245),
        Cut(-.92, -.172, .168, -.218, .200),
        Cut(-1.22, -.160, .158, -.150, .158),
    ])
    {
        Reliefs =
        [
            Outside((0, -.15, .24, .015), (-.02, -.52, .1, .03)), // the point of the shoulder muscle
            Outside((-.16, -.46, .09, -.02), (-.02, -.68, .09, -.018), (.02, -1.05, .09, -.012)),
            Outside((.2, -.36, .09, -.02), (.03, -.62, .09, -.012)),
        ],
    };

    private static readonly Loft Forearm = new(16, .14, (.06, .03),
    [
        Cut(-.08, -.160, .165, -.155, .158),
        Cut(-.28, -.178, .192, -.195, .170),
        Cut(-.52, -.145, .150, -.165, .145),
        Cut(-.80, -.098, .100, -.122, .112, square: .04),
        Cut(-1.03, -.086, .088, -.110, .108, square: .06),
    ])
    {
        Reliefs = [Back((0, -.1, .12, .03), (0, -.4, .1, 0))], // point of the elbow
    };

    private static readonly Loft Thigh = new(20, .15, (.15, .08),
    [
        Cut(-.04, -.300, .345, -.335, .33, slant: .62),
        Cut(-.34, -.350, .385, -.400, .36, slant: .25),
        Cut(-.70, -.335, .385, -.425, .34),
        Cut(-1.10, -.280, .335, -.375, .29),
        Cut(-1.50, -.245, .245, -.280, .235),
        Cut(-1.84, -.215, .205, -.225, .20, square: .05, tilt: -.1),
    ])
    {
        Reliefs =
        [
            Front((-.12, -1.35, .16, .025), (-.12, -1.62, .15, .05)), // the teardrop above the knee
            Front((.05, -.4, .18, .02), (.04, -1.1, .18, .03), (.02, -1.55, .1, 0)), // front of the thigh
            Front((.14, -.15, .12, -.02), (-.16, -.75, .13, -.03), (-.27, -1.25, .1, -.015)), // the furrow across it
            Outside((.08, -.7, .14, -.015), (.06, -1.7, .1, -.02)),
        ],
    };

    private static readonly Loft Shin = new(18, .15, (.07, .04),
    [
        Cut(-.10, -.205, .200, -.215, .195, square: .04),
        Cut(-.30, -.205, .215, -.195, .250, wedge: .08),
        Cut(-.58, -.245, .262, -.180, .350, wedge: .18),
        Cut(-.86, -.215, .228, -.160, .305, wedge: .18),
        Cut(-1.22, -.135, .158, -.135, .190, wedge: .10),
        Cut(-1.58, -.108, .115, -.122, .140),
        Cut(-1.82, -.138, .135, -.132, .142, slant: -.18),
    ])
    {
        Reliefs =
        [
            Front((0, -.25, .1, .02), (-.02, -1.4, .08, .01)), // shinbone
            Inside((.14, -.62, .2, .02), (.12, -.85, .16, .03)), // inner head of the calf
        ],
    };

    private static readonly Loft Kneecap = new(10, 1, (.09, .16), [Mid(.0, .125, -.262, -.12)]);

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
            new(4, 2, joint_kind.all, At(.81, 6.40, .1) - chest, new(-3, 11, 8), Loft.Ball(.245), UpperArm),
            new(5, 4, joint_kind.xian, At(0, -1.32, 0), new(14), Loft.Ball(.155, 14), Forearm),
            .. Hand.Bones(At(0, -1.09, 0), size: 1, thickness: 1),
            new(38, 0, joint_kind.all, At(.375, 4.215, -.01) - pelvis, new(-1, 1.5f, -5), Loft.Ball(.315), Thigh),
            new(39, 38, joint_kind.xian, At(0, -1.96, 0), new(-3), Loft.Ball(.205), Shin, Kneecap),
            .. Foot.Bones(At(0, -1.92, 0), new(4, -1.5f, -4), size: 1, width: 1),
        ];
    }
}
