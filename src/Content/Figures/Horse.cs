using static Zivuveri.Content.Bone;
using static Zivuveri.Content.Relief;
using static Zivuveri.Content.Section;

namespace Zivuveri.Content;

/// <summary>
/// A riding horse, seven heads high at the withers. Its trunk is drawn from the tail forwards in heights above the floor; the
/// neck rises from its pivots, and the head, the tail and the legs hang from theirs.
/// </summary>
internal static class Horse
{
    private static readonly Loft Hindquarters = new(28, .25, (.35, .7),
    [
        Mid(3.10, .66, 4.95, 6.45, square: .03),
        Mid(2.60, .98, 4.55, 6.76, square: .06, wedge: .10),
        Mid(1.90, 1.12, 4.35, 6.92, square: .08, wedge: .14),
        Mid(1.20, 1.13, 4.20, 6.80, square: .05),
        Mid(.55, 1.20, 3.92, 6.64, square: .02, wedge: -.10),
        Mid(-.05, 1.22, 3.80, 6.54, square: .02, wedge: -.12),
    ])
    {
        Lying = true,
        Reliefs =
        [
            Outside((1.4, 6.25, .45, .10)), // point of the hip
            Outside((.95, 5.8, .5, -.09), (1.15, 4.9, .4, -.08)), // flank
        ],
    };

    private static readonly Loft Chest = new(32, .2, (.7, .3),
    [
        Mid(.15, 1.23, 3.80, 6.56, square: .02, wedge: -.12),
        Mid(-.55, 1.25, 3.68, 6.58, square: .02, wedge: -.18),
        Mid(-1.20, 1.12, 3.68, 6.78, square: .01, wedge: -.28),
        Mid(-1.80, .98, 3.74, 7.00, square: .01, wedge: -.38),
        Mid(-2.40, .92, 3.86, 6.80, square: .03, wedge: -.34),
        Mid(-2.95, .86, 4.08, 6.35, square: .06, wedge: -.24),
        Mid(-3.30, .70, 4.38, 5.80, square: .08, wedge: -.10),
    ])
    {
        Lying = true,
        Reliefs =
        [
            Outside((-1.9, 6.3, .45, .07), (-2.5, 5.5, .6, .14), (-3.1, 5.0, .4, .12)), // shoulder blade
            Outside((-2.1, 4.8, .65, .15)), // the muscle above the elbow
            Outside((-1.3, 5.6, .35, -.03), (-1.35, 4.4, .35, -.06)), // girth
            Front((.36, 4.65, .42, .12)), // breast
            Front((0, 5.0, .18, -.04), (0, 4.2, .18, -.08)),
        ],
    };

    private static readonly Loft LowerNeck = new(20, .28, (.45, .5),
    [
        Mid(1.65, .440, -.70, .82, wedge: -.10),
        Mid(1.00, .520, -.82, .98, wedge: -.14),
        Mid(.40, .630, -1.02, 1.10, wedge: -.20),
        Mid(-.15, .680, -1.10, 1.15, wedge: -.24),
    ])
    {
        Reliefs = [Outside((-.62, .2, .2, -.05), (-.42, 1.7, .17, -.05))], // the furrow along the windpipe
    };

    private static readonly Loft UpperNeck = new(20, .25, (.3, .5),
    [
        Mid(1.55, .330, -.50, .42),
        Mid(1.10, .365, -.52, .63, wedge: -.05),
        Mid(.55, .410, -.60, .77, wedge: -.08),
        Mid(0, .450, -.70, .82, wedge: -.10),
    ])
    {
        Reliefs = [Outside((-.42, -.1, .17, -.05), (-.28, 1.2, .15, -.03))],
    };

    private static readonly Loft Skull = new(24, .13, (.18, .13),
    [
        Mid(.12, .30, -.40, .22, square: .03),
        Mid(-.20, .41, -.52, .50, square: .07, wedge: -.10),
        Mid(-.55, .455, -.56, .72, square: .08, wedge: -.18),
        Mid(-.95, .405, -.55, .68, square: .08, wedge: -.12),
        Mid(-1.35, .305, -.52, .36, square: .07),
        Mid(-1.80, .250, -.48, .15, square: .07, wedge: .08),
        Mid(-2.15, .268, -.46, .10, square: .08),
        Mid(-2.38, .245, -.39, .09, square: .07),
    ])
    {
        Focus = .2,
        Reliefs =
        [
            Outside((.25, -.65, .45, .07)) with { Fullness = .7 }, // cheek
            Outside((-.12, -.75, .12, .03), (-.12, -1.3, .11, .04)), // its crest
            Outside((-.38, -.52, .16, .05)), // brow
            Outside((-.30, -.28, .13, -.04)), // the hollow above it
            Outside((-.28, -2.18, .19, .06)), // nostril
            Outside((-.30, -2.22, .11, -.10)),
        ],
    };

    private static readonly Loft Eye = new(8, 1, (.10, .10), [Mid(0, .06, -.075, .075)]);

    private static readonly Loft Ear = new(10, 1, (.07, .05),
    [
        Mid(.58, .035, -.04, .03),
        Mid(.44, .100, -.07, .085),
        Mid(.26, .135, -.09, .12),
        Mid(.08, .110, -.10, .12),
        Mid(-.10, .100, -.10, .10),
    ])
    {
        Reliefs = [Front((0, .18, .08, -.12), (0, .3, .10, -.13), (0, .46, .06, -.06))],
    };

    private static readonly Loft Jaw = new(12, .25, (.2, .1),
    [
        Mid(0, .27, -.25, .30, square: .05),
        Mid(-.45, .21, -.25, .13, square: .05),
        Mid(-.90, .18, -.26, .00, square: .05),
        Mid(-1.18, .205, -.27, .05, square: .05),
        Mid(-1.36, .19, -.27, -.02, square: .05),
    ]);

    private static readonly Loft Forearm = new(16, .22, (.45, .08),
    [
        Cut(.10, -.28, .30, -.48, .50),
        Cut(-.35, -.29, .34, -.48, .46),
        Cut(-.85, -.25, .28, -.38, .32),
        Cut(-1.45, -.18, .19, -.24, .21),
        Cut(-1.85, -.19, .19, -.20, .20),
        Cut(-2.05, -.235, .225, -.23, .22, square: .06),
    ])
    {
        Reliefs = [Outside((.08, -.35, .13, -.03), (.05, -1.6, .09, -.025))],
    };

    private static readonly Loft Cannon = new(14, .25, (.06, .06),
    [
        Mid(-.10, .225, -.225, .24, square: .06),
        Mid(-.32, .160, -.170, .19),
        Mid(-.65, .130, -.150, .18, wedge: -.15),
        Mid(-1.02, .140, -.150, .19, wedge: -.10),
        Mid(-1.25, .195, -.185, .23),
    ]);

    private static readonly Loft Pastern = new(14, 1, (.05, 0),
    [
        Mid(-.08, .190, -.215, .21),
        Mid(-.24, .160, -.275, .085, tilt: .15),
        Mid(-.37, .215, -.400, .055, tilt: .25),
    ]);

    private static readonly Loft Hoof = new(16, 1, (0, 0),
    [
        Mid(-.37, .20, -.39, .04, tilt: .28),
        Mid(-.41, .245, -.44, .075, tilt: .28),
        Mid(-.69, .295, -.63, .02, square: .03),
        Mid(-.72, .290, -.63, .01, square: .03),
        Mid(-.722, .25, -.59, -.03, square: .03),
    ]);

    private static readonly Loft Haunch = new(22, .24, (.6, .1),
    [
        Cut(.35, -.45, .50, -.85, .95),
        Cut(-.20, -.52, .62, -1.02, 1.18),
        Cut(-.80, -.50, .62, -1.08, 1.08, wedge: .05),
        Cut(-1.30, -.42, .52, -.92, .84, wedge: .05),
        Cut(-1.75, -.30, .38, -.46, .74),
        Cut(-2.25, -.21, .27, -.03, .80, wedge: -.20),
        Cut(-2.70, -.17, .19, .33, .95, wedge: -.30),
        Cut(-2.95, -.22, .22, .43, 1.10, wedge: -.28),
    ])
    {
        Reliefs =
        [
            Outside((.55, .2, .2, -.03), (.62, -.7, .2, -.06), (.35, -1.5, .18, -.04)), // the furrow of the quarter
            Outside((-.7, -1.2, .35, .07)), // stifle
            Outside((.62, -2.35, .13, -.04), (.82, -2.8, .14, -.08)), // the hollow in front of the tendon
        ],
    };

    private static readonly Loft HindCannon = new(14, .25, (.1, .06),
    [
        Mid(-.08, .225, -.25, .33, square: .04, wedge: -.15),
        Mid(-.42, .165, -.19, .24),
        Mid(-.85, .135, -.155, .20, wedge: -.15),
        Mid(-1.42, .145, -.155, .20, wedge: -.10),
        Mid(-1.68, .195, -.185, .23),
    ]);

    private static readonly Loft Dock = new(12, .25, (.18, .2),
        [Mid(0, .19, -.19, .19), Mid(-.45, .21, -.22, .22), Mid(-.9, .26, -.27, .24)]);

    private static readonly Loft Tail = new(12, .3, (.25, .3),
        [Mid(0, .265, -.27, .27), Mid(-.6, .32, -.33, .39), Mid(-1.3, .32, -.38, .38)]);

    private static readonly Loft TailEnd = new(12, .3, (.3, .15),
        [Mid(0, .32, -.38, .38), Mid(-.6, .27, -.34, .32), Mid(-1.2, .16, -.16, .26), Mid(-1.55, .05, .06, .2)]);

    private static readonly Loft LowerMane = new(8, .25, (.1, .15),
        [Mid(1.7, .13, .62, 1.08), Mid(1.0, .14, .78, 1.24), Mid(.4, .13, .9, 1.30), Mid(0, .08, 1.0, 1.24)]);

    private static readonly Loft UpperMane = new(8, .25, (.15, .1),
        [Mid(1.75, .10, .1, .48), Mid(1.15, .13, .42, .88), Mid(.55, .135, .58, 1.04), Mid(-.1, .13, .62, 1.08)]);

    private static readonly Loft Forelock = new(8, .2, (.1, .12),
        [Mid(.25, .10, -.42, -.1), Mid(-.05, .17, -.60, -.35), Mid(-.45, .06, -.62, -.5)]);

    public static Bone[] Bones()
    {
        Vector3 hindquarters = At(0, 5.5, 1.6), chest = At(0, 5.25, 0);
        Loft[] hoof = [Loft.Ball(.205, 14), Pastern, Hoof];
        return
        [
            OfTrunk(0, -1, default, hindquarters, Hindquarters),
            OfTrunk(1, 0, hindquarters, chest, Chest),
            new(2, 1, joint_kind.all, At(0, 5.95, -2.55) - chest, new(-42), LowerNeck, LowerMane),
            new(3, 2, joint_kind.all, At(0, 1.6, 0), new(-3), UpperNeck, UpperMane),
            new(4, 3, joint_kind.all, At(0, 1.6, 0), new(80),
                [Skull, Forelock, .. Eye.Moved(.43, -.66, -.3).Pair(), .. Ear.Turned(-42, -30, 0).Turned(0, 0, -14).Moved(.24, .1, -.25).Pair()]),
            new(5, 4, joint_kind.xian, At(0, -.95, .3), default, Jaw),
            new(6, 0, joint_kind.all, At(0, 6.35, 3.15) - hindquarters, new(-48), Dock),
            new(7, 6, joint_kind.all, At(0, -.9, 0), new(38), Tail),
            new(8, 7, joint_kind.all, At(0, -1.3, 0), new(11), TailEnd),
            new(9, 1, joint_kind.all, At(.62, 4.22, -2.42) - chest, default, Forearm),
            new(10, 9, joint_kind.xian, At(0, -2.15, 0), default, Loft.Ball(.228, 14), Cannon),
            new(11, 10, joint_kind.all, At(0, -1.35, 0), default, hoof),
            new(15, 0, joint_kind.all, At(.64, 5.6, 2.3) - hindquarters, default, Haunch),
            new(16, 15, joint_kind.xian, At(0, -3.1, .72), default, Loft.Ball(.245, 14), HindCannon),
            new(17, 16, joint_kind.all, At(0, -1.78, 0), default, hoof),
        ];
    }
}
