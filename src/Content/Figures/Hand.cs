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
        (At(.130, -.425, .004), .047, [.180, .110, .095]),
        (At(.040, -.440, .014), .048, [.195, .125, .100]),
        (At(-.048, -.425, .008), .045, [.182, .118, .097]),
        (At(-.130, -.395, -.006), .041, [.145, .090, .085]),
    ];

    private static readonly Loft Palm = new(16, .07, (.035, .035),
    [
        Cut(-.055, -.105, .105, -.068, .066, square: .05),
        Cut(-.130, -.145, .140, -.080, .066, square: .10),
        Cut(-.250, -.172, .165, -.062, .066, square: .14),
        Cut(-.350, -.176, .178, -.056, .060, square: .17, slant: -.06),
        Cut(-.415, -.170, .176, -.056, .052, square: .17, slant: -.11),
    ])
    {
        Reliefs =
        [
            Front((-.10, -.14, .09, .028), (-.13, -.32, .08, .018)), // heel of the hand
            Front((.01, -.22, .08, -.018), (.01, -.31, .11, -.022)), // hollow
            Back((.03, -.2, .12, .006), (.04, -.41, .12, .016)), // arch of the knuckles
        ],
    };

    private static readonly Loft ThumbBase = new(10, 1, (.07, .04),
    [
        Mid(-.010, .072, -.078, .060),
        Mid(-.090, .072, -.084, .060),
        Mid(-.170, .054, -.054, .054),
        Mid(-.255, .049, -.044, .045),
    ]);

    /// <summary>Joints 6 to 20, at a multiple of the man's size and of his thickness.</summary>
    public static Bone[] Bones(Vector3 wrist, double size, double thickness)
    {
        var rest = HandPoses.Relaxed.Turns;
        var scale = At(size * thickness, size, size * thickness);
        List<Bone> bones = [new(6, 5, joint_kind.all, wrist, new(0, -3, 68), Sized(Loft.Ball(.098, 10)), Sized(Palm))];
        Add(7, 6, joint_kind.all, At(.075, -.125, -.030), ThumbBase, Vector3.UnitX);
        Add(8, 7, joint_kind.xian, At(0, -.255, 0), Tip(.052, .175), Vector3.UnitX);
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
        Mid(-length * .55, radius * .92, -radius * 1.02, radius * .86),
        Mid(-length, radius * .84, -radius * .8, radius * .84),
    ]);

    private static Loft Tip(double radius, double length) => new(8, 1, (radius, radius),
    [
        Mid(0, radius, -radius, radius),
        Mid(radius - length, radius * .9, -radius * .88, radius * .7),
    ]);
}
