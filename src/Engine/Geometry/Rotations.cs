namespace Zivuveri.Engine;

/// <summary>Rotations in a left-handed space: x right, y up, z forward. All angles are degrees.</summary>
public static class Rotations
{
    /// <summary>Turns by z, then x, then y, all about the parent's axes.</summary>
    public static Quaternion FromEuler(Vector3 angles)
    {
        var radians = Vector3.DegreesToRadians(angles);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion FromEuler(float x, float y, float z) => FromEuler(new Vector3(x, y, z));

    /// <summary>The inverse of <see cref="FromEuler(Vector3)"/>, each angle from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion q)
    {
        // Doubles, and no reliance on unit length: near a pitch of 90 degrees floats lose the other two angles.
        double x = q.X, y = q.Y, z = q.Z, w = q.W;
        double sinRoll = 2 * (x * y + w * z), cosRoll = w * w - x * x + y * y - z * z;
        double cosPitch = Math.Sqrt(sinRoll * sinRoll + cosRoll * cosRoll);
        float pitch = Degrees(2 * (w * x - y * z), cosPitch);
        return cosPitch < 1e-6
            ? new(pitch, Degrees(2 * (w * y - x * z), w * w + x * x - y * y - z * z), 0)
            : new(pitch, Degrees(2 * (x * z + w * y), w * w - x * x - y * y + z * z), Degrees(sinRoll, cosRoll));

        static float Degrees(double sin, double cos)
        {
            double degrees = double.RadiansToDegrees(Math.Atan2(sin, cos));
            return Math.Abs(degrees) < 2e-5 ? 0 : (float)(degrees < 0 ? degrees + 360 : degrees);
        }
    }

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));

    /// <summary>The rotation whose z points along <paramref name="forward"/> and whose y leans towards the hint.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 upHint)
    {
        if (forward.LengthSquared() < 1e-16f) return Quaternion.Identity;
        var z = Vector3.Normalize(forward);
        var x = Vector3.Cross(upHint, z);
        if (x.LengthSquared() < 1e-12f) x = Vector3.Cross(MathF.Abs(z.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ, z);
        x = Vector3.Normalize(x);
        var y = Vector3.Cross(z, x);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)));
    }

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
