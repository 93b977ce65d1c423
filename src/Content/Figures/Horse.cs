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
    /// <summary>Half the depth of the barrel where the hindquarters and the chest meet, round the chest's pivot.</summary>
    private const double Girth = 1.42;

    private static readonly Section Barrel = Mid(0, 1.222, 5.25 - Girth, 5.25 + Girth, square: .02, wedge: -.12);

    private static readonly Loft Hindquarters = new(32, .3, (.32, .85 * Girth),
    [
        Mid(3.10, .62, 5.05, 6.42, square: .02),
        Mid(2.60, .90, 4.62, 6.74, square: .05, wedge: .18),
        Mid(1.90, 1.04, 4.40, 6.90, square: .07, wedge: .20),
        Mid(1.20, 1.11, 4.22, 6.81, square: .05, wedge: .04),
        Mid(.65, 1.17, 3.98, 6.67, square: .02, wedge: -.08),
        // On both sides the barrel keeps the slope it has through the pivot, so that both halves are shaded alike there.
        Mid(.3, 1.214, 3.89, 6.68, square: .02, wedge: -.12),
        Barrel,
    ])
    {
        Jointed = true,
        Lying = true,
        Reliefs =
        [
            Outside((1.35, 6.2, .5, .07)), // point of the hip
            Outside((.95, 5.7, .55, -.06), (1.15, 4.9, .5, -.07)), // flank
        ],
    };

    private static readonly Loft Chest = new(32, .19, (Girth, .22),
    [
        Barrel,
        Mid(-.3, 1.226, 3.77, 6.66, square: .02, wedge: -.13),
        Mid(-.55, 1.22, 3.70, 6.61, square: .02, wedge: -.18),
        Mid(-1.20, 1.09, 3.70, 6.80, square: .01, wedge: -.28),
        Mid(-1.80, .96, 3.76, 7.00, square: .01, wedge: -.38),
        Mid(-2.40, .91, 3.86, 6.82, square: .02, wedge: -.36),
        Mid(-2.95, .84, 4.06, 6.30, square: .05, wedge: -.22),
        Mid(-3.34, .64, 4.42, 5.66, square: .08, wedge: -.02),
    ])
    {
        Jointed = true,
        Lying = true,
        Reliefs =
        [
            Outside((-1.9, 6.25, .5, .06), (-2.42, 5.55, .65, .13), (-2.98, 5.0, .55, .11)), // shoulder blade
            Outside((-1.95, 5.5, .45, .03), (-2.1, 4.78, .72, .16)) with { Fullness = .3 }, // the muscle above the elbow
            Front((0, 5.0, .3, -.02), (0, 4.2, .3, -.12)), // the cleft of the breast
        ],
    };

    /// <summary>The slice in which the two halves of the neck meet.</summary>
    private static readonly Section MidNeck = Mid(0, .440, -.62, .84, wedge: -.08);

    private static readonly Loft LowerNeck = new(20, .28, (.45, .5),
    [
        MidNeck with { Level = 1.59 },
        Mid(1.00, .500, -.77, .97, wedge: -.12),
        Mid(.40, .600, -1.03, 1.08, wedge: -.18),
        Mid(-.20, .670, -1.24, 1.15, wedge: -.20),
    ])
    {
        Jointed = true,
        Reliefs = [Outside((-.72, .1, .27, -.06), (-.42, 1.2, .22, -.05))], // the furrow along the windpipe
    };

    private static readonly Loft UpperNeck = new(20, .25, (.28, .5),
    [
        Mid(1.58, .320, -.52, .38),
        Mid(1.10, .350, -.50, .63, wedge: -.04),
        Mid(.55, .395, -.53, .77, wedge: -.06),
        MidNeck with { Level = .01 },
    ])
    {
        Jointed = true,
    };

    private static readonly Loft Skull = new(24, .13, (.16, .13),
    [
        Mid(.14, .29, -.38, .20, square: .03),
        Mid(-.18, .40, -.52, .44, square: .07, wedge: -.12),
        Mid(-.55, .440, -.57, .62, square: .08, wedge: -.20),
        Mid(-.95, .385, -.56, .56, square: .08, wedge: -.14),
        Mid(-1.35, .305, -.535, .34, square: .09),
        Mid(-1.75, .258, -.505, .19, square: .11, wedge: .10),
        Mid(-2.10, .275, -.49, .11, square: .10),
        Mid(-2.36, .255, -.41, .11, square: .08),
    ])
    {
        Focus = .3,
        Close = (-2.36, -1.75, .075),
        Reliefs =
        [
            Outside((-.08, -.80, .14, .02), (-.14, -1.3, .13, .045)), // crest of the cheek
            Outside((-.28, -.46, .13, .04), (-.42, -.58, .15, .06), (-.44, -.8, .12, .02)), // brow
            Outside((-.28, -.24, .16, -.035)), // the hollow above it
            Outside((-.30, -2.16, .23, .07)), // nostril
            Outside((-.32, -2.14, .11, -.11), (-.35, -2.23, .12, -.14)),
        ],
    };

    private static readonly Loft Eye = new Loft(14, 1, (.19, .19), [Mid(0, .11, -.125, .125)])
        .Turned(28, 0, -10).Moved(.372, -.68, -.29);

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

    private static readonly Loft Jaw = new(14, .2, (.2, .09),
    [
        Mid(-.05, .30, -.50, .30, square: .05, wedge: -.1),
        Mid(-.45, .278, -.58, .17, square: .06, wedge: -.15),
        Mid(-.88, .245, -.52, .04, square: .06, wedge: -.12),
        Mid(-1.16, .232, -.38, .075, square: .06, wedge: -.12),
        Mid(-1.34, .205, -.32, .0, square: .05),
    ]);

    /// <summary>The knee, wider than deep. Fore cannon and forearm meet in it.</summary>
    private static readonly Section Knee = Mid(0, .235, -.225, .225);

    /// <summary>The round fetlock, which the cannon and the pastern share.</summary>
    private static readonly Section Fetlock = Mid(0, .2, -.2, .228);

    /// <summary>
    /// The coronet, in which the pastern ends and the hoof begins, on the line of the hoof's wall. Where the hoof started a little
    /// way inside the pastern, the pastern's end crossed the wall at a slant and showed round it as a dotted line.
    /// </summary>
    private static readonly Section Coronet = Mid(-.47, .226, -.36, .09, tilt: .54);

    /// <summary>The hock, where the gaskin and the hind cannon meet.</summary>
    private static readonly Section Hock = Mid(0, .215, -.255, .255);

    private static readonly Loft Forearm = new(20, .25, (.55, Knee.Back * .85),
    [
        Cut(.05, -.28, .37, -.50, .56),
        Cut(-.35, -.29, .38, -.51, .48),
        Cut(-.85, -.255, .29, -.41, .33),
        Cut(-1.45, -.185, .195, -.25, .225),
        Cut(-1.80, -.19, .19, -.215, .20, square: .04),
        .. Joint(Knee, -2.15, .14),
    ])
    {
        Jointed = true,
        Reliefs =
        [
            Outside((.08, -.35, .17, -.035), (.05, -1.6, .11, -.025)),
            Back((0, -1.95, .11, .05)), // the bone at the back of the knee
        ],
    };

    private static readonly Loft Cannon = new(20, .2, (Knee.Back, Fetlock.Back * .85),
    [
        .. Joint(Knee, 0, -.14),
        Mid(-.25, .18, -.19, .21, square: .05, wedge: -.08),
        Mid(-.45, .148, -.158, .20, square: .10, wedge: -.24),
        Mid(-.90, .142, -.152, .198, square: .10, wedge: -.26),
        Mid(-1.12, .152, -.162, .19, square: .06, wedge: -.16),
        .. Joint(Fetlock, -1.35, .07),
    ])
    {
        Jointed = true,
        Reliefs = Tendon(-.35, -1.05),
    };

    private static readonly Loft Pastern = new(20, .1, (Fetlock.Back, .08),
    [
        .. Joint(Fetlock, 0, -.07),
        Mid(-.17, .172, -.22, .165),
        Mid(-.30, .162, -.28, .10),
        Coronet,
    ])
    {
        Jointed = true,
        Reliefs = [Back((0, -.14, .15, .04))], // the round back of the fetlock
    };

    /// <summary>A cone that leans forwards at about 50°, its coronet falling towards the heel and its rim flared.</summary>
    private static readonly Loft Hoof = new(16, 1, (.02, 0),
    [
        Coronet,
        Mid(-.545, .238, -.447, .055, tilt: .287),
        Mid(-.639, .262, -.565, .031, tilt: .111),
        Mid(-.6985, .292, -.652, .016, square: .02, tilt: .025),
        Mid(-.717, .298, -.662, .012, square: .03),
        Mid(-.722, .262, -.625, -.02, square: .03),
    ])
    {
        Jointed = true,
    };

    private static readonly Loft Haunch = new(20, .24, (.72, Hock.Back * .85),
    [
        Cut(.20, -.50, .53, -.98, 1.10),
        Cut(-.25, -.56, .60, -1.05, 1.22),
        Cut(-.80, -.54, .60, -1.08, 1.10, wedge: .05),
        Cut(-1.30, -.44, .52, -.92, .86, wedge: .05),
        Cut(-1.75, -.31, .39, -.44, .80),
        Cut(-2.25, -.22, .28, -.05, .92, wedge: -.20),
        Cut(-2.62, -.195, .215, .26, 1.06, wedge: -.30, tilt: -.1),
        .. Joint(Hock with { Front = .72 + Hock.Front, Back = .72 + Hock.Back }, -3.1, .1),
    ])
    {
        Jointed = true,
        Reliefs =
        [
            Outside((.55, .2, .28, -.02), (.62, -.7, .26, -.055), (.35, -1.5, .22, -.04)), // the furrow of the quarter
            Outside((-.7, -1.2, .4, .06)), // stifle
            Outside((.58, -2.3, .14, -.03), (.80, -2.72, .15, -.07)), // the hollow in front of the tendon
            Back((0, -2.45, .2, .02), (0, -2.86, .16, .08)), // the cord of the hock
        ],
    };

    private static readonly Loft HindCannon = new(20, .25, (Hock.Back, Fetlock.Back * .85),
    [
        .. Joint(Hock, 0, -.1),
        Mid(-.30, .18, -.21, .255, square: .05, wedge: -.10),
        Mid(-.52, .152, -.172, .235, square: .10, wedge: -.24),
        Mid(-1.20, .145, -.160, .205, square: .10, wedge: -.26),
        Mid(-1.55, .152, -.162, .19, square: .06, wedge: -.16),
        .. Joint(Fetlock, -1.78, .07),
    ])
    {
        Jointed = true,
        Reliefs = [.. Tendon(-.5, -1.45), Back((0, .08, .16, .17), (0, -.16, .12, .05)) with { Fullness = .3 }], // point of the hock
    };

    /// <summary>A lock of hair, one unit long and wide, that hangs from the origin and ends in a flick.</summary>
    private static readonly Loft Lock = new(8, 1, (.1, .06),
    [
        Mid(0, .34, -.34, .34),
        Mid(-.22, .50, -.50, .50),
        Mid(-.48, .46, -.50, .42),
        Mid(-.74, .26, -.22, .32),
        Mid(-.94, .07, .16, .30),
    ]);

    private static readonly Loft Jowl = new(20, .16, (.16, .14),
    [
        Mid(-.22, .300, -.10, .58, square: .08, wedge: -.1),
        Mid(-.56, .445, -.18, .79, square: .10, wedge: -.14),
        Mid(-.90, .418, -.18, .79, square: .10, wedge: -.14),
        Mid(-1.16, .320, -.14, .60, square: .10, wedge: -.14),
    ]);

    private static readonly Loft Dock = new(10, .45, (.18, .2), [Mid(0, .19, -.19, .19), Mid(-.9, .24, -.26, .22)]);

    public static Bone[] Bones()
    {
        Vector3 hindquarters = At(0, 5.5, 1.6), chest = At(0, 5.25, 0);
        var ear = Ear.Turned(-42, -30, 0).Turned(0, 0, -14).Moved(.24, .1, -.25);
        var forelock = Hair(.34, .85, .16).Turned(15, 0, 0).Moved(0, .22, -.385);
        Loft[] hoof = [Pastern, Hoof];
        return
        [
            OfTrunk(0, -1, default, hindquarters, Hindquarters),
            OfTrunk(1, 0, hindquarters, chest, Chest),
            // The lower half of the mane domes only a short way on under the upper: domed further, the end of its crest rose out
            // through the upper half in a tick, plain from behind.
            new(2, 1, joint_kind.all, At(0, 6.05, -2.58) - chest, new(-37),
                [LowerNeck, ManeOf(LowerNeck, (.12, .4), (.8, .8), .015, (.38, .16), (.36, .22), (.26, .1))]),
            new(3, 2, joint_kind.all, At(0, 1.6, 0), new(-7),
                [UpperNeck, ManeOf(UpperNeck, (.2, .4), (.54, .76), 0, (.4, .12), (.34, .2), (.26, .1))]),
            new(4, 3, joint_kind.all, At(0, 1.6, 0), new(80), [Skull, Jowl, forelock, .. Eye.Pair(), .. ear.Pair()]),
            new(5, 4, joint_kind.xian, At(0, -.95, .3), default, Jaw),
            new(6, 0, joint_kind.all, At(0, 6.35, 3.15) - hindquarters, new(-48),
                [Dock, .. Hair(.32, 1.35, .42).Turned(5, 0, 7).Moved(.06, .1, .06).Pair()]),
            new(7, 6, joint_kind.all, At(0, -.9, 0), new(38), Tuft(2.5, .12)),
            new(8, 7, joint_kind.all, At(0, -1.3, 0), new(11), Tuft(2.4, .5)),
            new(9, 1, joint_kind.all, At(.62, 4.22, -2.52) - chest, default, Forearm),
            new(10, 9, joint_kind.xian, At(0, -2.15, 0), default, Cannon),
            new(11, 10, joint_kind.all, At(0, -1.35, 0), default, hoof),
            new(15, 0, joint_kind.all, At(.64, 5.6, 2.3) - hindquarters, default, Haunch),
            new(16, 15, joint_kind.xian, At(0, -3.1, .72), default, HindCannon),
            new(17, 16, joint_kind.all, At(0, -1.78, 0), default, hoof),
        ];
    }

    /// <summary>The two joints of the neck, each of which comes out of its parent: the lower out of the chest.</summary>
    public static readonly int[] Neck = [2, 3];

    /// <summary>How far out of its parent each half of the neck keeps something of the parent's shade.</summary>
    public const float NeckReach = .55f;

    /// <summary>The upper bones of the left legs, which come out of the trunk: the forearm out of the chest, the haunch out of the
    /// hindquarters.</summary>
    public static readonly int[] Legs = [9, 15];

    /// <summary>How far out of the trunk a leg keeps something of its shade, and how far it keeps to the trunk as it swings.</summary>
    public const float LegReach = .4f;

    public static readonly (float Hold, float Turn) LegKeep = (.5f, .5f);

    /// <summary>The furrows along both sides of a cannon that part the bone in front from the tendon behind.</summary>
    private static Relief[] Tendon(double top, double bottom) =>
    [
        Outside((.085, top, .055, -.02), (.085, bottom, .045, -.016)),
        Inside((.085, top, .055, -.02), (.085, bottom, .045, -.016)),
    ];

    /// <summary>
    /// Hair that lies in one mass over the crest and down the horse's right side of a neck, turned with the side, its upper edge
    /// running on along the crest and its free edge, which thins out below, parted into locks: from the head's end, each takes the
    /// share of the neck's length given, and reaches down beyond the mass's edge as far as given, fullest a little way towards the
    /// withers, into which it sweeps.
    /// </summary>
    /// <param name="edge">How far the mass reaches down the side from the crest, at the head's end and at the withers' end.</param>
    /// <param name="tucked">
    /// How far the crest and the face of the mass sink at the head's end, under the half above it: the two halves meet at an
    /// angle, and flush there, the end of the lower one stood out of the upper as a lit step in the crest.
    /// </param>
    private static Loft ManeOf(Loft neck, (double First, double Last) ends, (double Head, double Withers) edge, double tucked,
        params (double Share, double Reach)[] locks)
    {
        const double Thickness = .16, Over = .14, Sweep = -.6, Sunk = .04, Down = 40 * Math.PI / 180, Crest = .28;
        const int Steps = 40;
        // Both halves lie on the side at the slope it has where they meet, so that they meet with no step.
        double slope = Math.Atan2(MidNeck.Outer * Math.Cos(Down), (MidNeck.Back - MidNeck.Front) / 2 * Math.Sin(Down));
        var (sin, cos) = Math.SinCos(slope);
        var turn = Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(0, (float)(slope * 180 / Math.PI), 0));
        var slabs = Enumerable.Range(0, Steps + 1).Select(step =>
        {
            double part = (double)step / Steps;
            var slice = Along(neck.Sections, part);
            double across = -slice.Outer * Math.Sin(Down);
            double up = (slice.Front + slice.Back) / 2 + (slice.Back - slice.Front) / 2 * Math.Cos(Down);
            double z = across * sin + up * cos, length = double.Lerp(edge.Head, edge.Withers, part) + Lock(part);
            // It sinks a little way into the side where the side stands out furthest, and nowhere more.
            double side = Enumerable.Range(0, 48).Select(i => Math.SinCos(i * Math.Tau / 48))
                .Min(turn => { var point = slice.Point(turn.Sin, turn.Cos); return point.X * cos - point.Z * sin; }) + Sunk;
            double under = tucked * (1 - Joins.Smooth((float)part / .2f));
            return Cut(slice.Level, side - Thickness, side + Over - under, z + Crest - length, z + Crest - under,
                square: .08, wedge: .45, tilt: Sweep);
        }).ToArray();
        return new Loft(12, .08, ends, slabs).Then(turn);

        double Lock(double part)
        {
            double start = 0;
            foreach (var (share, reach) in locks)
            {
                double within = (part - start) / share;
                start += share;
                if (within > 1) continue;
                // Each lock swells and dies away smoothly, so that where two meet the edge curves up rather than notching.
                double swell = Math.Sin(Math.PI * Math.Pow(Math.Clamp(within, 0, 1), 1.4));
                return reach * swell * swell;
            }
            return 0;
        }
    }

    /// <summary>The slice part of the way through a table, from its first slice to its last, as a loft through it has it.</summary>
    private static Section Along(Section[] table, double part)
    {
        double at = part * (table.Length - 1);
        int row = Math.Min((int)at, table.Length - 2), last = table.Length - 1;
        return Section.Between(table[Math.Max(row - 1, 0)], table[row], table[row + 1], table[Math.Min(row + 2, last)], at - row);
    }

    private static Loft Hair(double width, double length, double depth) => Lock.Scaled(width, length, depth);

    /// <summary>A length of tail: a long lock among four shorter ones, all starting some way above the pivot.</summary>
    private static Loft[] Tuft(double length, double above) =>
    [
        Hair(.6, length, .7).Moved(0, above, 0),
        .. Hair(.36, length * .88, .4).Turned(-3, 0, 4).Moved(.12, above - .1, .12).Pair(),
        .. Hair(.36, length * .76, .4).Turned(0, 180, 0).Turned(4, 0, 4).Moved(.12, above - .1, -.12).Pair(),
    ];
}
