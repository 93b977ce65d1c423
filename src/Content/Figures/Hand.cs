using static Zivuveri.Content.Bone;
using static Zivuveri.Content.Relief;
using static Zivuveri.Content.Section;

namespace Zivuveri.Content;

/// <summary>The left hand, drawn hanging from the wrist with the palm to the front and the thumb outwards.</summary>
internal static class Hand
{
    /// <summary>From the index to the little finger: the knuckle, the radius there, and the lengths of the three bones.</summary>
    private static readonly (Vector3 Knuckle, double Radius, double[] Lengths)[] Fingers =
    [
        (At(.130, -.420, .002), .048, [.178, .106, .098]),
        (At(.040, -.438, .012), .053, [.192, .120, .104]),
        (At(-.048, -.422, .006), .050, [.180, .114, .100]),
        (At(-.130, -.390, -.008), .045, [.145, .088, .088]),
    ];

    /// <summary>The turn of the hand at rest.</summary>
    private static readonly Turn Rest = new(0, -3, 68);

    /// <summary>
    /// The oval in which the forearm ends on the wrist's pivot, at the man's size. The forearm is cut into as many points round
    /// as the palm, so that the two rings meet point for point.
    /// </summary>
    public static readonly Section WristCut = Cut(0, -.085, .085, -.098, .098, square: .02);

    private static readonly Loft Palm = new(16, .1, (.09, .04),
    [
        // It begins in the very ring in which the forearm ends, as the hand's rest turns it, and each domes on inside the other.
        // Had the palm run on a hair within the forearm instead, the two skins would have crossed and crossed again all round
        // the wrist, in a ragged line; and a stroke of clay that reaches the ring would push it out through the forearm.
        .. Joint(WristCut.Seen(Rest.Rotation), 0, -.05),
        Cut(-.130, -.148, .146, -.088, .068, square: .09),
        Cut(-.240, -.174, .176, -.072, .066, square: .13),
        Cut(-.340, -.178, .184, -.070, .060, square: .16, slant: -.06),
        // At the knuckles it is about as wide as the slim root of the index finger, whose side would otherwise cross out of the
        // palm's at a slant and show in a ragged notch from the thumb's side.
        Cut(-.412, -.166, .176, -.066, .050, square: .16, slant: -.11, tilt: -.25),
    ])
    {
        Jointed = true,
        Reliefs =
        [
            Front((-.10, -.14, .09, .028), (-.13, -.32, .08, .016)), // heel of the hand
            Front((.01, -.22, .08, -.018), (.01, -.29, .11, -.022)), // hollow
            Front((.065, -.13, .08, .05), (.075, -.15, .11, .06), (.09, -.24, .07, .03)) with { Fullness = .45 }, // the pad at the root of the thumb
            Back((.03, -.2, .12, .006), (.04, -.41, .12, .014)), // arch of the knuckles
        ],
    };

    /// <summary>The ball on the wrist's pivot, as deep as the wrist is, so that it fills a bend but stands out of no side.</summary>
    private static readonly Loft Wrist = Loft.Ball(.098, 12).Scaled(.9, 1, .76);

    /// <summary>The thumb's joint between its two bones.</summary>
    private static readonly Section ThumbJoint = Mid(0, .048, -.048, .048);

    // Its top is domed, so that where a fist turns it out of the palm it rounds into the palm rather than ending in a ledge.
    private static readonly Loft ThumbBase = new(10, .045, (.07, .85 * ThumbJoint.Back),
    [
        Mid(-.010, .06, -.09, .05),
        Mid(-.095, .084, -.122, .062),
        Mid(-.185, .062, -.080, .056),
        .. Joint(ThumbJoint, -.27, .015),
    ])
    {
        Jointed = true,
        Reliefs = [Front((.01, -.075, .085, .027), (.0, -.13, .065, .016)) with { Fullness = .5 }], // the ball of the thumb
    };

    /// <summary>
    /// The joints whose bases come out of the palm: the thumb's first and each finger's first. For each, how far out of the palm
    /// its skin keeps something of the palm's shade; how far the skin where it meets the palm stays with the palm as the joint
    /// turns; and how far from its own shade it may take the palm's (as a cosine). Shaded as its own, the round end of a finger
    /// would stand out of the palm's end in a ragged crown of light and dark, since the two skins cross there at a slant. The
    /// thumb keeps less to the palm than a finger does: held closer as it turned, the root of its skin lay a hair from the palm's
    /// over a broad band, and the palm's shadow fell on it there in a streak of flecks.
    /// </summary>
    public static readonly (int Joint, float Reach, (float Hold, float Turn) Keep)[] Roots =
        [(7, .07f, (.3f, .5f)), .. Enumerable.Range(0, 4).Select(finger => (FirstFinger + 3 * finger, .04f, (.5f, .5f)))];

    /// <summary>The first joint of the index finger; each finger has three.</summary>
    public const int FirstFinger = 9;

    /// <summary>How many knuckles there are, whose heads are the hand's last forms, from the index on.</summary>
    public static int Knuckles => Fingers.Length;

    /// <summary>How far a knuckle's head turns with its finger.</summary>
    public const float KnuckleFollow = .7f;

    /// <summary>How far the head of a knuckle lies turned into the palm at rest, in degrees, out of the way of a straight finger.</summary>
    private const float KnuckleSunk = 45;

    /// <summary>Joints 6 to 20, at a multiple of the man's size and of his thickness.</summary>
    public static Bone[] Bones(Vector3 wrist, double size, double thickness)
    {
        var rest = HandPoses.Relaxed.Turns;
        var scale = At(size * thickness, size, size * thickness);
        List<Bone> bones =
        [
            new(6, 5, joint_kind.all, wrist, Rest,
                [Sized(Wrist), Sized(Palm), .. Fingers.Select(finger => Sized(KnuckleHead(finger)))]),
        ];
        Add(7, 6, joint_kind.all, At(.08, -.13, -.028), ThumbBase, Vector3.UnitX);
        Add(8, 7, joint_kind.xian, At(0, -.27, 0), Tip(ThumbJoint.Back, .175), Vector3.UnitX);
        int joint = FirstFinger;
        foreach (var (knuckle, radius, lengths) in Fingers)
        {
            double middle = radius * Taper[1], last = radius * Taper[2];
            Add(joint, 6, joint_kind.two_xian, knuckle, Phalanx(radius, middle, lengths[0]), Vector3.UnitY);
            Add(joint + 1, joint, joint_kind.xian, At(0, -lengths[0], 0), Phalanx(middle, last, lengths[1]), Vector3.UnitY);
            Add(joint + 2, joint + 1, joint_kind.xian, At(0, -lengths[1], 0), Tip(last, lengths[2]), Vector3.UnitY);
            joint += 3;
        }
        return [.. bones];

        Loft Sized(Loft form) => form.Scaled(scale.X, scale.Y, scale.Z);

        void Add(int number, int parent, string kind, Vector3 pivot, Loft form, Vector3 mirrorAxis) =>
            bones.Add(new(number, parent, kind, pivot * scale, rest[number], Sized(form)) { MirrorAxis = mirrorAxis });
    }

    /// <summary>How thick a finger is at its knuckle, at its middle joint and at its last joint.</summary>
    private static readonly double[] Taper = [1, .88, .8];

    /// <summary>
    /// The head of the bone in the palm behind a finger's knuckle. Drawn here turned into the end of the palm, where it lies hidden
    /// behind a straight finger; it turns out with the finger as that bends (see <see cref="KnuckleFollow"/>), so that in a
    /// fist it stands clear of the finger's round end and of the back of the hand and makes the top corner.
    /// </summary>
    private static Loft KnuckleHead((Vector3 Knuckle, double Radius, double[] Lengths) finger)
    {
        // Its back keeps clear of the finger's, which lies as far from the pivot whether the finger is straight or bent, and
        // of the palm's: lying flush with either, the two skins crossed back and forth in a ragged crown of light and dark. It
        // stands out, and turns with the finger, far enough that in a fist its lower rim meets the finger's round end steeply;
        // lower, it met it at a slant, and the row of knuckles along the bottom of the fist came out lumpy.
        var (knuckle, radius) = (finger.Knuckle, finger.Radius);
        return new Loft(12, 1, (radius * .6, radius * .6),
        [
            Mid(radius * .5, radius * .8, -radius * .72, radius * .72),
            Mid(radius * .1, radius * .86, -radius * .70, radius * .70),
        ])
        { DomeRings = 3 }.Moved(0, 0, radius * .56).Turned(-KnuckleSunk, 0, 0).Moved(knuckle.X * .92, knuckle.Y, knuckle.Z);
    }

    /// <summary>A bone of a finger, from the joint at its pivot to the next, round at both and thinner and flatter between.</summary>
    private static Loft Phalanx(double radius, double end, double length)
    {
        double between = (radius + end) / 2;
        return new(8, 1, (radius, .85 * end),
        [
            .. Joint(Mid(0, radius, -radius, radius), 0, -radius * .3),
            Mid(-length * .55, between * .93, -between * .98, between * .82),
            .. Joint(Mid(0, end, -end, end), -length, end * .3),
        ])
        { Jointed = true };
    }

    /// <summary>The last bone, flatter on the nail and full in the pad.</summary>
    private static Loft Tip(double radius, double length) => new(8, 1, (radius, radius * .9),
    [
        .. Joint(Mid(0, radius, -radius, radius), 0, -radius * .3),
        Mid(-length * .45, radius * .92, -radius * .96, radius * .78),
        Mid(radius * .9 - length, radius * .86, -radius * .9, radius * .62),
    ])
    { DomeRings = 3, Jointed = true };
}
