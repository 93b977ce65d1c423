namespace Zivuveri.Content;

/// <summary>Poses that show the figures off. Each row is a joint number and its bend, spread and twist.</summary>
public static class SamplePoses
{
    /// <summary>The default stand.</summary>
    public static SamplePose Standing => new();

    public static SamplePose Contrapposto => new(
        (0, new(0, -7, -6)), (1, new(2, 7, 4)), (2, new(2, 7, 6)), (3, new(-3, -3, -8)), (46, new(-3, -6, -16)),
        (4, new(-8, 9, 5)), (5, new(20)), (6, new(0, -10, 65)),
        (21, new(-27, 48, 45)), (22, new(115)), (23, new(-24, 29, 75)),
        (38, new(24, 12, -7)), (39, new(-41)), (40, new(0, -2, -3)), (41, new(17)),
        (42, new(-1, -11, -6)), (43, new(-1)), (44, new(3, 3, -4)));

    public static SamplePose Sprinting => new(
        (0, new(-20, 0, 8)), (1, new(-2, 0, -8)), (2, new(0, 0, -14)), (3, new(4, 0, 6)), (46, new(12, 0, 8)),
        (4, new(-58, 14, 0)), (5, new(72)), (6, new(0, 0, 80)),
        (21, new(62, 10, 14)), (22, new(98)), (23, new(0, 0, 80)),
        (38, new(98, 3, -4)), (39, new(-104)), (40, new(-8)),
        (42, new(-14, 0, 4)), (43, new(-12)), (44, new(-18)), (45, new(58)))
    { Hands = (HandPoses.Open, HandPoses.Fist) };

    public static SamplePose SittingCrossLegged => new(
        (0, new(10)), (1, new(-12)), (2, new(-8)), (3, new(2)), (46, new(4)),
        (4, new(31, 9, -11)), (5, new(58)), (6, new(1, 21, 172)), (21, new(29, 14, -13)), (22, new(49)), (23, new(9, 16, 168)),
        (38, new(93, 30, -74)), (39, new(-145)), (40, new(-58, -5, 13)),
        (42, new(88, 37, -76)), (43, new(-132)), (44, new(-58, -6, 10)));

    public static SamplePose ArmsOverhead => new(
        (1, new(3)), (2, new(6)), (3, new(4)), (46, new(14)),
        (4, new(-8, 158, -70)), (5, new(22)), (6, new(0, 0, 70)),
        (38, new(-1, 5, -8)), (40, new(4, -5, -4)))
    { Symmetric = true, Hands = (HandPoses.Spread, HandPoses.Spread) };

    /// <summary>
    /// Both arms raised overhead by their rings alone, with no twist, as a user first raises them: the chest then passes into
    /// the arm at a shallow angle, which the twist of the pose above hides.
    /// </summary>
    public static SamplePose ArmsRaised => new((4, new(-4, 157, 8))) { Symmetric = true };

    public static SamplePose DeepSquat => new(
        (0, new(-18)), (1, new(-10)), (2, new(-6)), (3, new(10)), (46, new(18)),
        (4, new(100, 0, 20)), (5, new(30)), (6, new(0, 0, 120)),
        (38, new(127, 27, 10)), (39, new(-138)), (40, new(30, -1, 4)))
    { Symmetric = true };

    /// <summary>The left hand reaches across the body to the right, and the right is drawn up to its shoulder.</summary>
    public static SamplePose ReachAcross => new(
        (1, new(2, 0, -8)), (2, new(0, -4, -14)), (3, new(0, 0, 8)), (46, new(4, 0, 18)),
        (4, new(76, -36, 10)), (5, new(14)), (6, new(0, 0, 60)),
        (21, new(34, 22, 10)), (22, new(142)), (23, new(-10, 0, 70)));

    public static SamplePose HighKick => new(
        (0, new(-14)), (1, new(-6)), (2, new(-4)), (3, new(6)), (46, new(8)),
        (4, new(-24, 62, 0)), (5, new(24)), (21, new(26, 54, 0)), (22, new(30)),
        (38, new(104, 6, 0)), (39, new(-6)), (40, new(24)), (42, new(-8, 2, 0)), (43, new(-4)))
    { Hands = (HandPoses.Open, HandPoses.Open) };

    /// <summary>Sits at the height of the horse's back, for a rider who stands on the same spot as the horse.</summary>
    public static SamplePose RidingSeat => new(
        (0, new(4)), (1, new(-3)), (2, new(-1)),
        (4, new(14, 7, 20)), (5, new(72)), (6, new(0, 0, 85)),
        (38, new(40, 35, -5)), (39, new(-72)), (40, new(30, -19, 4)))
    { Symmetric = true, Hands = (HandPoses.Fist, HandPoses.Fist), Lift = 3.55f };

    public static SamplePose HorseGalloping => new(
        (0, new(3)), (1, new(-3)), (2, new(-58)), (3, new(-5)), (4, new(112)), (6, new(-108)), (7, new(22)), (8, new(14)),
        (9, new(58)), (10, new(-6)), (11, new(-14)), (12, new(66)), (13, new(-92)), (14, new(-48)),
        (15, new(-36)), (16, new(-14)), (17, new(-52)), (18, new(16)), (19, new(-6)), (20, new(-12)));

    public static SamplePose HorseRearing => new(
        (0, new(42)), (1, new(8)), (2, new(-50)), (3, new(-20)), (4, new(72, 0, 8)), (5, new(-12)),
        (6, new(-118)), (7, new(42)), (8, new(16)),
        (9, new(62)), (10, new(-98)), (11, new(-45)), (12, new(30)), (13, new(-104)), (14, new(-45)),
        (15, new(-28, 4)), (16, new(40)), (17, new(-54, -4)), (18, new(-43, 3)), (19, new(51)), (20, new(-50, -3)));
}
