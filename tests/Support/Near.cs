/*
 * Assertions that compare vectors, rotations, poses and rectangles within a tolerance, the
 * compound ones by way of the simpler overloads.
 */
namespace Zivuveri.Tests;

/// <summary>Equality within rounding.</summary>
public static class Near
{
    /// <summary>The degrees of the smallest turn that takes one rotation to the other.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var turn = Quaternion.Conjugate(a) * b;
        // A quaternion and its negative are the same rotation, so the absolute W keeps the result
        // between 0 and 180. A turn of 270 degrees has W near -0.707 and a vector length of 0.707,
        // which gives 2 * 45 = 90.
        return float.RadiansToDegrees(2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)));
    }

    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 0.05f) =>
        Equal(new(expected, 0), new Vector3(actual, 0), tolerance);

    public static void Equal(Quaternion expected, Quaternion actual, float degrees = 0.01f) =>
        Assert.True(Angle(expected, actual) <= degrees, $"Expected {expected.ToEuler()} but found {actual.ToEuler()}.");

    /// <summary>Two poses, joint by joint.</summary>
    public static void Equal(Quaternion[] expected, Quaternion[] actual)
    {
        // Has to come first: the loop below runs over the actual joints only, so missing ones at
        // the end would pass unnoticed.
        Assert.Equal(expected.Length, actual.Length);
        Assert.All(actual, (rotation, joint) => Equal(expected[joint], rotation, degrees: 0.05f));
    }

    public static void Equal(Rect expected, Rect actual)
    {
        Equal(expected.Min, actual.Min);
        Equal(expected.Size, actual.Size);
    }
}
