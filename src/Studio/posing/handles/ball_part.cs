namespace Zivuveri.Studio;

/// <summary>A trackball: the point that is held stays under the finger, and beyond the rim the ball rolls on.</summary>
public sealed class ball_part : handle_part
{
    /// <summary>The grip stops this far out, since at the very rim the least movement would spin the ball.</summary>
    private const float Rim = 0.85f;

    /// <summary>How near to the knob, in radii, a finger must land to take hold of it.</summary>
    private const float KnobReach = 0.3f;

    private bool fromBehind;

    /// <summary>Something on a see-through ball that can be grabbed even while it is on the far side.</summary>
    public Node? Knob { get; init; }

    /// <summary>A ring that lies over the ball always wins.</summary>
    public override float Miss(Vector3 finger, Vector3 view) => float.MaxValue;

    public override Vector3 Grab(Vector3 finger, Vector3 view)
    {
        var knob = Knob is null ? -view : Vector3.Normalize(Knob.Position - Node.Position);
        fromBehind = Vector3.Dot(knob, view) > 0 && Vector3.Distance(Across(knob, view), finger) < KnobReach;
        return Under(finger, view);
    }

    public override Quaternion Turn(Vector3 from, Vector3 to, Vector3 view)
    {
        Vector3 middle = (from + to) / 2, held = Under(middle, view), slide = (to - from) * Grip(middle);
        var alongSurface = slide - view * Vector3.Dot(slide, held) / Vector3.Dot(view, held);
        var spin = Vector3.Cross(held, alongSurface);
        float angle = spin.Length();
        return angle > 1e-7f ? Quaternion.CreateFromAxisAngle(spin / angle, angle) : Quaternion.Identity;
    }

    private static float Grip(Vector3 finger) => Rim / Math.Max(Rim, finger.Length());

    /// <summary>The point of the ball under a finger, on the side that is held.</summary>
    private Vector3 Under(Vector3 finger, Vector3 view)
    {
        var across = finger * Grip(finger);
        return across + (fromBehind ? view : -view) * MathF.Sqrt(1 - across.LengthSquared());
    }
}
