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
    private static readonly Loft Hindquarters = new(28, .25, (.32, .8),
    [
        Mid(3.10, .62, 5.05, 6.42, square: .02),
        Mid(2.60, .90, 4.62, 6.74, square: .05, wedge: .18),
        Mid(1.90, 1.04, 4.40, 6.90, square: .07, wedge: .20),
        Mid(1.20, 1.11, 4.22, 6.81, square: .05, wedge: .04),
        Mid(.65, 1.17, 3.98, 6.67, square: .02, wedge: -.08),
        Mid(.12, 1.22, 3.81, 6.58, square: .02, wedge: -.12),
    ])
    {
        Lying = true,
        Reliefs =
        [
            Outside((1.35, 6.2, .5, .07)), // point of the hip
            Outside((.95, 5.7, .55, -.06), (1.15, 4.9, .5, -.07)), // flank
        ],
    };

    private static readonly Loft Chest = new(28, .18, (.8, .26),
    [
        Mid(.08, 1.222, 3.80, 6.578, square: .02, wedge: -.12),
        Mid(-.55, 1.22, 3.70, 6.60, square: .02, wedge: -.18),
        Mid(-1.20, 1.09, 3.70, 6.80, square: .01, wedge: -.28),
        Mid(-1.80, .98, 3.76, 7.00, square: .01, wedge: -.38),
        Mid(-2.40, .93, 3.86, 6.80, square: .02, wedge: -.36),
        Mid(-2.95, .86, 4.06, 6.28, square: .04, wedge: -.26),
        Mid(-3.32, .66, 4.40, 5.68, square: .06, wedge: -.10),
    ])
    {
        Lying = true,
        Reliefs =
        [
            Outside((-1.95, 6.2, .6, .05), (-2.45, 5.4, .8, .14), (-2.95, 4.95, .6, .09)), // shoulder
            Outside((-2.05, 4.75, .7, .11)), // the muscle above the elbow
            Front((0, 4.9, .3, -.02), (0, 4.2, .3, -.10)), // the cleft of the breast
        ],
    };

    private static readonly Loft LowerNeck = new(20, .28, (.45, .5),
    [
        Mid(1.59, .440, -.62, .84, wedge: -.08),
        Mid(1.00, .500, -.76, .97, wedge: -.12),
        Mid(.40, .590, -.98, 1.08, wedge: -.18),
        Mid(-.15, .650, -1.12, 1.15, wedge: -.22),
    ])
    {
        Reliefs = [Outside((-.62, .2, .25, -.04), (-.42, 1.2, .22, -.04))], // the furrow along the windpipe
    };

    private static readonly Loft UpperNeck = new(20, .25, (.28, .5),
    [
        Mid(1.58, .320, -.52, .38),
        Mid(1.10, .350, -.50, .63, wedge: -.04),
        Mid(.55, .395, -.53, .77, wedge: -.06),
        Mid(.01, .440, -.62, .84, wedge: -.08),
    ]);

    private static readonly Loft Skull = new(24, .11, (.16, .13),
    [
        Mid(.14, .29, -.38, .20, square: .03),
        Mid(-.18, .40, -.52, .46, square: .07, wedge: -.12),
        Mid(-.55, .445, -.57, .72, square: .08, wedge: -.22),
        Mid(-.95, .390, -.56, .70, square: .08, wedge: -.14),
        Mid(-1.35, .305, -.53, .38, square: .08),
        Mid(-1.75, .255, -.50, .16, square: .09, wedge: .10),
        Mid(-2.10, .275, -.49, .10, square: .09),
        Mid(-2.36, .255, -.41, .10, square: .08),
    ])
    {
        Focus = .25,
        Close = (-2.36, -1.75, .07),
        Reliefs =
        [
            Outside((.24, -.68, .46, .075)) with { Fullness = .7 }, // cheek
            Outside((-.10, -.80, .13, .02), (-.14, -1.3, .12, .04)), // its crest
            Outside((-.40, -.52, .17, .06)), // brow
            Outside((-.28, -.26, .15, -.035)), // the hollow above it
            Outside((-.30, -2.15, .21, .075)), // nostril
            Outside((-.31, -2.12, .08, -.09), (-.35, -2.26, .10, -.13)),
        ],
    };

    private static readonly Loft Eye = new Loft(12, 1, (.19, .19), [Mid(0, .10, -.12, .12)]).Turned(28, 0, -10);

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

    private static readonly Loft Jaw = new(14, .2, (.2, .1),
    [
        Mid(.05, .30, -.30, .38, square: .05, wedge: -.1),
        Mid(-.45, .262, -.40, .17, square: .06, wedge: -.15),
        Mid(-.88, .225, -.42, .03, square: .06, wedge: -.12),
        Mid(-1.16, .228, -.36, .08, square: .06, wedge: -.12),
        Mid(-1.36, .20, -.30, .0, square: .05),
    ]);

    private static readonly Loft Forearm = new(16, .22, (.55, .07),
    [
        Cut(.05, -.28, .33, -.50, .54),
        Cut(-.35, -.29, .35, -.49, .47),
        Cut(-.85, -.25, .28, -.39, .33),
        Cut(-1.45, -.18, .19, -.25, .22),
        Cut(-1.82, -.195, .19, -.21, .20),
        Cut(-2.06, -.24, .23, -.245, .225, square: .05, tilt: -.2),
    ])
    {
        Reliefs = [Outside((.08, -.35, .16, -.025), (.05, -1.6, .1, -.025))],
    };

    private static readonly Loft Cannon = new(14, .22, (.06, .06),
    [
        Mid(-.09, .23, -.235, .24, square: .05, tilt: .2),
        Mid(-.34, .165, -.175, .195),
        Mid(-.65, .135, -.155, .185, wedge: -.15),
        Mid(-1.02, .145, -.155, .195, wedge: -.10),
        Mid(-1.28, .20, -.195, .245, tilt: .2),
    ]);

    private static readonly Loft Pastern = new(14, 1, (.05, 0),
    [
        Mid(-.09, .192, -.215, .21, tilt: .2),
        Mid(-.25, .170, -.280, .095, tilt: .25),
        Mid(-.39, .215, -.405, .055, tilt: .28),
    ]);

    private static readonly Loft Hoof = new(16, 1, (0, 0),
    [
        Mid(-.37, .20, -.39, .04, tilt: .28),
        Mid(-.41, .245, -.44, .075, tilt: .28),
        Mid(-.69, .295, -.63, .02, square: .03),
        Mid(-.72, .290, -.63, .01, square: .03),
        Mid(-.722, .25, -.59, -.03, square: .03),
    ]);

    private static readonly Loft Haunch = new(22, .2, (.72, .08),
    [
        Cut(.20, -.50, .53, -.98, 1.10),
        Cut(-.25, -.56, .60, -1.05, 1.22),
        Cut(-.80, -.54, .60, -1.08, 1.10, wedge: .05),
        Cut(-1.30, -.44, .52, -.92, .86, wedge: .05),
        Cut(-1.75, -.31, .39, -.44, .76),
        Cut(-2.25, -.22, .28, -.05, .80, wedge: -.20),
        Cut(-2.66, -.185, .205, .29, .96, wedge: -.30, tilt: -.1),
        Cut(-2.96, -.235, .235, .46, 1.11, wedge: -.26, tilt: -.36),
    ])
    {
        Reliefs =
        [
            Outside((.55, .2, .28, -.02), (.62, -.7, .26, -.055), (.35, -1.5, .22, -.04)), // the furrow of the quarter
            Outside((-.7, -1.2, .4, .06)), // stifle
            Outside((.58, -2.3, .14, -.03), (.80, -2.72, .15, -.07)), // the hollow in front of the tendon
        ],
    };

    private static readonly Loft HindCannon = new(14, .22, (.13, .06),
    [
        Mid(-.04, .228, -.245, .39, square: .03, wedge: -.22, tilt: -.42),
        Mid(-.26, .205, -.220, .31, wedge: -.15, tilt: -.15),
        Mid(-.50, .165, -.185, .245),
        Mid(-.90, .142, -.162, .21, wedge: -.15),
        Mid(-1.42, .150, -.162, .21, wedge: -.10),
        Mid(-1.71, .20, -.195, .245, tilt: .2),
    ]);

    /// <summary>A lock of hair, one unit long and wide, that hangs from the origin and ends in a flick.</summary>
    private static readonly Loft Lock = new(8, 1, (.1, .06),
    [
        Mid(0, .34, -.34, .34),
        Mid(-.22, .50, -.50, .50),
        Mid(-.48, .46, -.50, .42),
        Mid(-.74, .26, -.22, .32),
        Mid(-.94, .07, .16, .30),
    ]);

    private static readonly Loft Dock = new(12, .25, (.18, .2),
        [Mid(0, .18, -.18, .18), Mid(-.45, .22, -.24, .24), Mid(-.9, .24, -.25, .22)]);

    public static Bone[] Bones()
    {
        Vector3 hindquarters = At(0, 5.5, 1.6), chest = At(0, 5.25, 0);
        Loft[] hoof = [Loft.Ball(.205, 14), Pastern, Hoof];
        return
        [
            OfTrunk(0, -1, default, hindquarters, Hindquarters),
            OfTrunk(1, 0, hindquarters, chest, Chest),
            new(2, 1, joint_kind.all, At(0, 6.05, -2.58) - chest, new(-37), [LowerNeck, .. Mane(.2, 1.45, 1.08, .86, 5)]),
            new(3, 2, joint_kind.all, At(0, 1.6, 0), new(-7), [UpperNeck, .. Mane(.15, 1.05, .84, .66, 4), .. Mane(1.35, 1.65, .55, .36, 2)]),
            new(4, 3, joint_kind.all, At(0, 1.6, 0), new(80),
                [
                    Skull, .. Eye.Moved(.36, -.67, -.29).Pair(), .. Ear.Turned(-42, -30, 0).Turned(0, 0, -14).Moved(.24, .1, -.25).Pair(),
                    Hair(.34, .85, .16).Turned(17, 0, 0).Moved(0, .24, -.38),
                ]),
            new(5, 4, joint_kind.xian, At(0, -.95, .3), default, Jaw),
            new(6, 0, joint_kind.all, At(0, 6.35, 3.15) - hindquarters, new(-48), Dock),
            new(7, 6, joint_kind.all, At(0, -.9, 0), new(38), Tuft(2.3, .2)),
            new(8, 7, joint_kind.all, At(0, -1.3, 0), new(11), Tuft(2.1, .5)),
            new(9, 1, joint_kind.all, At(.62, 4.22, -2.52) - chest, default, Forearm),
            new(10, 9, joint_kind.xian, At(0, -2.15, 0), default, Loft.Ball(.228, 14), Cannon),
            new(11, 10, joint_kind.all, At(0, -1.35, 0), default, hoof),
            new(15, 0, joint_kind.all, At(.64, 5.6, 2.3) - hindquarters, default, Haunch),
            new(16, 15, joint_kind.xian, At(0, -3.1, .72), default, Loft.Ball(.245, 14), HindCannon),
            new(17, 16, joint_kind.all, At(0, -1.78, 0), default, hoof),
        ];
    }

    private static Loft Hair(double width, double length, double depth) => Lock.Scaled(width, length, depth);

    /// <summary>Locks that fall to both sides from the crest, between two levels of the neck.</summary>
    private static IEnumerable<Loft> Mane(double low, double high, double lowCrest, double highCrest, int locks) =>
        Enumerable.Range(0, locks).SelectMany(i =>
        {
            double t = i / (locks - 1.0);
            return (Lock with { Sides = 6 }).Scaled(.24, .95 + .15 * (i % 2), .5).Turned(0, 0, 33).Turned(42, 0, 0)
                .Moved(.03, double.Lerp(low, high, t), double.Lerp(lowCrest, highCrest, t)).Pair();
        });

    /// <summary>A length of tail: a long lock among four shorter ones, all starting some way above the pivot.</summary>
    private static Loft[] Tuft(double length, double above) =>
    [
        Hair(.6, length, .7).Moved(0, above, 0),
        .. Hair(.36, length * .88, .4).Turned(-3, 0, 4).Moved(.12, above - .1, .12).Pair(),
        .. Hair(.36, length * .76, .4).Turned(0, 180, 0).Turned(4, 0, 4).Moved(.12, above - .1, -.12).Pair(),
    ];
}
