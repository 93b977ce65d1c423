using static Zivuveri.Content.Bone;
using static Zivuveri.Content.Relief;
using static Zivuveri.Content.Section;

namespace Zivuveri.Content;

/// <summary>The left foot, drawn from the heel forwards with the ankle at the origin.</summary>
internal static class Foot
{
    private static readonly Loft Instep = new(16, .12, (.07, .06),
    [
        Cut(.19, -.105, .115, -.330, -.130, square: .05, wedge: -.15),
        Cut(.10, -.122, .132, -.340, -.010, square: .08, wedge: -.25),
        Cut(-.08, -.135, .145, -.340, .030, square: .07, wedge: -.25),
        Cut(-.24, -.150, .170, -.340, -.050, square: .06, wedge: -.32),
        Cut(-.42, -.190, .205, -.340, -.145, square: .09, wedge: -.22, slant: .10),
        Cut(-.56, -.205, .220, -.340, -.200, square: .14, wedge: -.08, slant: .25),
    ])
    {
        Lying = true,
        Reliefs =
        [
            Below((-.15, -.08, .18, -.06), (-.17, -.26, .18, -.06)), // arch
            Inside((-.15, -.05, .14, .02), (-.5, -.2, .1, .02)), // the high inner edge of the instep
        ],
    };

    private static readonly Loft BallOfFoot = new(12, 1, (.06, .04),
    [
        Cut(.01, -.198, .212, -.070, .066, square: .12, slant: .25),
        Cut(-.07, -.196, .205, -.068, .040, square: .14, slant: .30),
    ])
    { Lying = true };

    /// <summary>From the big toe outwards: where it lies across the foot, where it ends, and its radius.</summary>
    private static readonly (double X, double End, double Radius)[] Toes =
        [(-.135, -.30, .066), (-.030, -.29, .044), (.048, -.26, .042), (.118, -.215, .040), (.180, -.155, .039)];

    /// <summary>Joints 40 and 41, at a multiple of the man's size and of his width.</summary>
    public static Bone[] Bones(Vector3 ankle, Turn rest, double size, double width)
    {
        var scale = At(size * width, size, size);
        return
        [
            new(40, 39, joint_kind.all, ankle, rest, Sized(Loft.Ball(.142, 14)), Sized(Instep)),
            new(41, 40, joint_kind.xian, At(0, -.27, -.57) * scale, default, [Sized(BallOfFoot), .. Toes.Select(Toe).Select(Sized)]),
        ];

        Loft Sized(Loft form) => form.Scaled(scale.X, scale.Y, scale.Z);
    }

    private static Loft Toe((double X, double End, double Radius) toe) => new Loft(toe.Radius > .05 ? 8 : 6, 1, (0, toe.Radius),
    [
        Mid(toe.End + .24, toe.Radius * .9, -.05, toe.Radius * 2.2 - .06),
        Mid(toe.End + .13, toe.Radius, -.062, toe.Radius * 2.1 - .065),
        Mid(toe.End + toe.Radius, toe.Radius * 1.05, -.07, toe.Radius * 1.65 - .07),
    ])
    { Lying = true }.Moved(toe.X, 0, 0);
}
