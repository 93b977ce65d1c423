using static Zivuveri.Content.Bone;
using static Zivuveri.Content.Relief;
using static Zivuveri.Content.Section;

namespace Zivuveri.Content;

/// <summary>The woman, seven and a half heads tall, drawn in the same way as the <see cref="Man"/>.</summary>
internal static class Woman
{
    private static readonly Loft Neck = new(16, .14, (.10, .12),
    [
        Mid(6.82, .170, -.14, .23),
        Mid(6.58, .168, -.14, .205, wedge: .08),
        Mid(6.38, .178, -.115, .245, wedge: .10),
        Mid(6.14, .225, -.12, .31, wedge: .10),
    ])
    {
        Reliefs = [Front((.16, 6.65, .08, .01), (.06, 6.2, .08, .02))], // the cord from the ear to the collarbone
    };

    private static readonly Loft Chest = new(36, .07, (.03, .12),
    [
        Mid(6.37, .185, -.04, .275, tilt: -.38),
        Mid(6.28, .300, -.10, .33, tilt: -.30),
        Mid(6.19, .510, -.16, .37, tilt: -.17),
        Mid(6.11, .620, -.215, .39, square: .02, tilt: -.08),
        Mid(5.95, .590, -.31, .42, square: .08),
        Mid(5.70, .560, -.39, .42, square: .09),
        Mid(5.45, .545, -.42, .37, square: .08),
        Mid(5.25, .505, -.41, .30, square: .06),
        Mid(5.06, .462, -.385, .235, square: .04),
    ])
    {
        Focus = .35,
        Reliefs =
        [
            Front((.26, 5.56, .27, .15)) with { Plateau = .25, Push = new(.3f, -.12f, -1) }, // breast
            Front((.27, 5.62, .22, .06), (.33, 5.92, .2, .015)) with { Push = new(.3f, 0, -1) },
            Front((.08, 6.11, .07, .025), (.32, 6.15, .07, .03), (.55, 6.16, .07, .015)), // collarbone
            Front((0, 4.98, .38, .2)) with { Push = Vector3.UnitY }, // arch of the ribs
            Back((0, 6.15, .12, -.01), (0, 5.6, .15, -.04), (0, 5.0, .14, -.045)), // spine
            Back((.27, 5.92, .2, .025), (.30, 5.66, .17, .035)), // shoulder blade
        ],
    };

    private static readonly Loft Waist = new(28, .10, (.18, .25),
    [
        Mid(5.34, .42, -.37, .22, square: .03),
        Mid(5.08, .435, -.375, .215, square: .04),
        Mid(4.88, .438, -.370, .20, square: .04),
        Mid(4.66, .515, -.385, .24, square: .04),
        Mid(4.45, .53, -.375, .27, square: .02),
    ])
    {
        Focus = .3,
        Reliefs =
        [
            Front((.1, 5.2, .17, .012), (.08, 4.5, .24, .025)), // belly
            Front((0, 5.25, .08, -.012), (0, 4.7, .08, -.02)),
            Back((0, 5.3, .13, -.03), (0, 4.6, .13, -.03)), // spine
        ],
    };

    private static readonly Loft Pelvis = new(32, .085, (.06, .04),
    [
        Mid(4.57, .565, -.370, .30, square: .04, tilt: -.22),
        Mid(4.40, .655, -.385, .39, square: .05, tilt: -.16),
        Mid(4.22, .705, -.365, .47, square: .05, wedge: .10, tilt: -.07),
        Mid(4.03, .610, -.320, .50, square: .06, wedge: .42),
        Mid(3.84, .430, -.255, .45, square: .06, wedge: .72),
        Mid(3.72, .240, -.170, .34, square: .04, wedge: .75),
    ])
    {
        Reliefs =
        [
            Back((.32, 4.2, .34, .08), (.31, 3.96, .36, .16)), // seat
            Back((0, 4.3, .10, -.02), (0, 3.76, .12, -.09)),
        ],
    };

    private static readonly Loft UpperArm = new(18, .14, (.10, .06),
    [
        Cut(.03, -.135, .200, -.185, .185, slant: .45),
        Cut(-.15, -.150, .218, -.198, .198, slant: .2),
        Cut(-.42, -.152, .175, -.176, .195),
        Cut(-.72, -.145, .148, -.172, .178),
        Cut(-1.12, -.124, .122, -.122, .128),
    ]);

    private static readonly Loft Forearm = new(16, .14, (.05, .025),
    [
        Cut(-.065, -.124, .126, -.122, .126),
        Cut(-.25, -.138, .145, -.148, .136),
        Cut(-.48, -.114, .118, -.128, .116),
        Cut(-.74, -.078, .080, -.095, .090, square: .02),
        Cut(-.94, -.069, .070, -.087, .086, square: .04),
    ])
    {
        Reliefs = [Back((0, -.08, .1, .02), (0, -.35, .08, 0))], // point of the elbow
    };

    private static readonly Loft Thigh = new(20, .15, (.15, .07),
    [
        Cut(-.04, -.315, .365, -.325, .35, slant: .62),
        Cut(-.32, -.372, .405, -.380, .375, slant: .25),
        Cut(-.66, -.345, .375, -.390, .335),
        Cut(-1.05, -.282, .305, -.335, .275),
        Cut(-1.45, -.218, .220, -.250, .21),
        Cut(-1.77, -.195, .182, -.200, .18, square: .03, tilt: -.1),
    ])
    {
        Reliefs =
        [
            Front((-.1, -1.35, .15, .01), (-.1, -1.58, .14, .022)), // above the knee
            Front((.1, -.2, .14, -.01), (-.18, -.75, .15, -.015), (-.24, -1.2, .1, -.008)), // the furrow across the thigh
        ],
    };

    private static readonly Loft Shin = new(18, .15, (.06, .035),
    [
        Cut(-.09, -.186, .178, -.190, .176, square: .03),
        Cut(-.28, -.182, .192, -.170, .220, wedge: .06),
        Cut(-.56, -.212, .228, -.155, .300, wedge: .14),
        Cut(-.84, -.182, .198, -.138, .255, wedge: .14),
        Cut(-1.18, -.116, .134, -.116, .162, wedge: .08),
        Cut(-1.50, -.090, .095, -.104, .118),
        Cut(-1.72, -.110, .108, -.114, .122, slant: -.18),
    ]);

    private static readonly Loft Kneecap = new(10, 1, (.08, .14), [Mid(.0, .108, -.228, -.11)]);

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
            new(4, 2, joint_kind.all, At(.655, 5.96, .09) - chest, new(-3, 13, 4), Loft.Ball(.192), UpperArm) { MirrorAxis = Vector3.UnitY },
            new(5, 4, joint_kind.xian, At(0, -1.20, 0), new(14), Loft.Ball(.122, 14), Forearm) { MirrorAxis = Vector3.UnitY },
            .. Hand.Bones(At(0, -.99, 0), size: .89, thickness: .9),
            new(38, 0, joint_kind.all, At(.395, 3.975, .01) - pelvis, new(-.5f, -1.5f, -4), Loft.Ball(.33), Thigh),
            new(39, 38, joint_kind.xian, At(0, -1.88, 0), new(-3), Loft.Ball(.184), Shin, Kneecap),
            .. Foot.Bones(At(0, -1.80, 0), new(3.5f, 1.5f, -4), size: .87, width: .92),
        ];
    }
}
