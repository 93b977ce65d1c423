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
        (At(.130, -.420, .002), .052, [.178, .106, .098]),
        (At(.040, -.438, .012), .053, [.192, .120, .104]),
        (At(-.048, -.422, .006), .050, [.180, .114, .100]),
        (At(-.130, -.390, -.008), .045, [.145, .088, .088]),
    ];

    private static readonly Loft Palm = new(16, .1, (.035, .04),
    [
        Cut(-.045, -.108, .108, -.074, .074, square: .04),
        Cut(-.130, -.148, .146, -.088, .068, square: .09),
        Cut(-.240, -.174, .176, -.072, .066, square: .13),
        Cut(-.340, -.178, .184, -.070, .060, square: .16, slant: -.06),
        Cut(-.412, -.166, .170, -.066, .050, square: .16, slant: -.11, tilt: -.25),
    ])
    {
        Reliefs =
        [
            Front((-.10, -.14, .09, .028), (-.13, -.32, .08, .016)), // heel of the hand
            Front((.01, -.22, .08, -.018), (.01, -.29, .11, -.022)), // hollow
            Back((.03, -.2, .12, .006), (.04, -.41, .12, .014)), // arch of the knuckles
        ],
    };

    private static readonly Loft ThumbBase = new(10, 1, (.07, 0),
    [
        Mid(-.010, .070, -.082, .058),
        Mid(-.095, .078, -.104, .062),
        Mid(-.185, .060, -.066, .058),
        Mid(-.270, .046, -.044, .044),
    ]);

    /// <summary>Joints 6 to 20, at a multiple of the man's size and of his thickness.</summary>
    public static Bone[] Bones(Vector3 wrist, double size, double thickness)
    {
        var rest = HandPoses.Relaxed.Turns;
        var scale = At(size * thickness, size, size * thickness);
        List<Bone> bones = [new(6, 5, joint_kind.all, wrist, new(0, -3, 68), Sized(Loft.Ball(.098, 12)), Sized(Palm))];
        Add(7, 6, joint_kind.all, At(.08, -.13, -.028), ThumbBase, Vector3.UnitX);
        Add(8, 7, joint_kind.xian, At(0, -.27, 0), Tip(.056, .175), Vector3.UnitX);
        int joint = 9;
        foreach (var (knuckle, radius, lengths) in Fingers)
        {
            Add(joint, 6, joint_kind.two_xian, knuckle, Phalanx(radius, lengths[0]), Vector3.UnitY);
            Add(joint + 1, joint, joint_kind.xian, At(0, -lengths[0], 0), Phalanx(radius * .92, lengths[1]), Vector3.UnitY);
            Add(joint + 2, joint + 1, joint_kind.xian, At(0, -lengths[1], 0), Tip(radius * .83, lengths[2]), Vector3.UnitY);
            joint += 3;
        }
        return [.. bones];

        Loft Sized(Loft form) => form.Scaled(scale.X, scale.Y, scale.Z);

        void Add(int number, int parent, string kind, Vector3 pivot, Loft form, Vector3 mirrorAxis) =>
            bones.Add(new(number, parent, kind, pivot * scale, rest[number], Sized(form)) { MirrorAxis = mirrorAxis });
    }

    /// <summary>Its upper dome is centred on the pivot and serves as the knuckle.</summary>
    private static Loft Phalanx(double radius, double length) => new(8, 1, (radius, 0),
    [
        Mid(0, radius, -radius, radius),
        Mid(-length * .62, radius * .92, -radius * 1.04, radius * .9),
        Mid(-length, radius * .78, -radius * .76, radius * .78),
    ])
    { DomeRings = 3 };

    private static Loft Tip(double radius, double length) => new(8, 1, (radius, radius),
    [
        Mid(0, radius, -radius, radius),
        Mid(radius - length, radius * .9, -radius * .88, radius * .7),
    ])
    { DomeRings = 3 };
}
