using static Zivuveri.Content.Bone;
using static Zivuveri.Content.Relief;
using static Zivuveri.Content.Section;

namespace Zivuveri.Content;

/// <summary>The left foot, drawn from the heel forwards with the ankle at the origin.</summary>
internal static class Foot
{
    private static readonly Loft Instep = new(14, .14, (.05, .06),
    [
        Cut(.19, -.095, .105, -.325, -.150, square: .04, wedge: -.10),
        Cut(.12, -.122, .132, -.340, -.030, square: .08, wedge: -.20),
        Cut(-.02, -.138, .146, -.340, -.020, square: .12, wedge: -.12),
        Cut(-.15, -.146, .158, -.340, .005, square: .07, wedge: -.22),
        Cut(-.28, -.160, .178, -.340, -.065, square: .07, wedge: -.28),
        Cut(-.43, -.190, .205, -.340, -.140, square: .09, wedge: -.22, slant: .10),
        Cut(-.56, -.205, .216, -.340, -.192, square: .13, wedge: -.10, slant: .22),
    ])
    {
        Lying = true,
        Reliefs =
        [
            Below((-.15, -.1, .19, -.045), (-.17, -.26, .19, -.05)), // arch
            Inside((-.2, -.05, .14, .015), (-.5, -.2, .1, .02)), // the high inner edge of the instep
        ],
    };

    private static readonly Loft BallOfFoot = new(14, 1, (.06, .045),
    [
        Cut(.003, -.205, .215, -.070, .074, square: .13, wedge: -.1, slant: .22),
        Cut(-.075, -.198, .200, -.069, .044, square: .14, slant: .28),
    ])
    { Lying = true };

    /// <summary>From the big toe outwards: where it lies across the foot, where it ends, and its radius.</summary>
    private static readonly (double X, double End, double Radius)[] Toes =
        [(-.132, -.275, .064), (-.028, -.265, .044), (.048, -.24, .042), (.116, -.20, .040), (.174, -.145, .038)];

    /// <summary>Joints 40 and 41, at a multiple of the man's size and of his width.</summary>
    public static Bone[] Bones(Vector3 ankle, Turn rest, double size, double width)
    {
        var scale = At(size * width, size, size);
        return
        [
            new(40, 39, joint_kind.all, ankle, rest, Sized(Loft.Ball(.12, 12)), Sized(Instep)),
            new(41, 40, joint_kind.xian, At(0, -.27, -.57) * scale, default,
                [Sized(BallOfFoot), .. Toes.Select(Toe).Select(Sized)]),
        ];

        Loft Sized(Loft form) => form.Scaled(scale.X, scale.Y, scale.Z);
    }

    private static Loft Toe((double X, double End, double Radius) toe) => new Loft(toe.Radius > .05 ? 8 : 6, 1, (0, toe.Radius),
    [
        Mid(toe.End + .21, toe.Radius * .7, -.05, .035),
        Mid(toe.End + .12, toe.Radius, -.064, toe.Radius * 1.1 - .02, square: .15),
        Mid(toe.End + toe.Radius, toe.Radius * 1.05, -.07, toe.Radius * 1.65 - .07, square: .15),
    ])
    { Lying = true }.Moved(toe.X, 0, 0);
}
