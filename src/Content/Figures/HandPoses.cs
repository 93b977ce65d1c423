namespace Zivuveri.Content;

/// <summary>The built-in finger poses. They fit the man and the woman alike.</summary>
public static class HandPoses
{
    private const int Entries = 38;

    // The thumb is the turn of its base and the bend of its tip. A finger is its spread towards the thumb and its three bends.
    internal static readonly HandPose
        Relaxed = new(new(24, 20, 52), 16, [(3, 10, 18, 10), (0, 15, 25, 12), (-2, 20, 30, 14), (-6, 24, 34, 16)]),
        Open = new(new(6, 30, 35), 0, [(5, 0, 2, 1), (1, 0, 2, 1), (-4, 0, 2, 1), (-10, 0, 2, 1)]),
        Spread = new(new(4, 60, 35), -14, [(17, -6, 2, 1), (2, -6, 2, 1), (-13, -6, 2, 1), (-30, -6, 2, 1)]),
        Fist = new(new(40, 13, 90), 68, [(-2, 86, 112, 62), (0, 88, 112, 62), (2, 90, 112, 62), (4, 92, 110, 62)]),
        Point = new(new(37, 10, 76), 57, [(2, 2, 3, 2), (0, 82, 112, 62), (2, 88, 112, 62), (4, 92, 110, 62)]),
        TwoFingers = new(new(38, -3, 73), 53, [(13, -2, 1, 1), (-9, -2, 1, 1), (2, 82, 102, 55), (4, 88, 100, 55)]),
        ThumbUp = new(new(6, 72, 45), -20, [(-2, 86, 112, 62), (0, 88, 112, 62), (2, 90, 112, 62), (4, 92, 110, 62)]),
        Grip = new(new(56, 12, 105), 42, [(0, 42, 62, 36), (0, 48, 66, 36), (0, 52, 66, 36), (0, 56, 62, 36)]),
        Pinch = new(new(42, 16, 105), 19, [(-3, 49, 52, 26), (-2, 22, 30, 14), (-7, 12, 24, 12), (-16, 4, 16, 10)]);

    /// <summary>
    /// Relaxed, open, spread, fist, point, two fingers, thumb up, grip and pinch, each as a hand preset text for both hands:
    /// entry j holds the angles of joint j as "x*y*z", and the entries are joined by "_".
    /// </summary>
    public static IReadOnlyList<string> Presets => field ??=
        Array.ConvertAll([Relaxed, Open, Spread, Fist, Point, TwoFingers, ThumbUp, Grip, Pinch], Text);

    private static string Text(HandPose pose)
    {
        var entries = new string[Entries];
        foreach (var (joint, turn) in pose.Turns)
        {
            var angles = turn.Rotation.ToEuler();
            entries[joint] = Entry(angles);
            int partner = mirror_partner.Of(figure_family.nan, joint);
            entries[partner] = Entry(mirror_sign_rule.sz_huan_xz(figure_family.nan, joint, angles));
        }
        return string.Join('_', entries);

        static string Entry(Vector3 angles) => FormattableString.Invariant($"{angles.X:0.###}*{angles.Y:0.###}*{angles.Z:0.###}");
    }
}
