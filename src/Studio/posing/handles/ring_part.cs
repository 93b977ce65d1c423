namespace Zivuveri.Studio;

/// <summary>
/// A ring or a disc, which turns about its axis only. Seen from the face, it turns by the angle that the finger sweeps around
/// its centre. Seen from the edge there is no such angle to speak of, so it rolls under the finger like a thumb wheel.
/// </summary>
public sealed class ring_part : handle_part
{
    /// <summary>It rolls when it shows as an ellipse flatter than this.</summary>
    private const float EdgeOn = 0.45f;

    /// <summary>Nearer the centre than this the turn dies away, where the swept angle would whirl.</summary>
    private const float Hub = 0.35f;

    private const float EndOnPenalty = 0.1f, RollBias = 0.3f;
    private const int Samples = 72;

    private Vector3 axis;
    private Vector3? rolling;

    /// <summary>In the node's own space.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitZ;

    /// <summary>What lying behind adds to a point's miss: more for a broad rim, whose near side hides more.</summary>
    public required float BehindPenalty { get; init; }

    /// <summary>The points by which its paint swells while it is lit.</summary>
    public required float LitSwell { get; init; }

    public override void Show(bool usable, bool lit = false)
    {
        base.Show(usable, lit);
        (Face.Material.Outline, Face.Material.OutlineColor) = (lit ? LitSwell : 0, can_an_c);
    }

    public override float Miss(Vector3 finger, Vector3 view) => Nearest(finger, view).Miss;

    public override Vector3 Grab(Vector3 finger, Vector3 view)
    {
        axis = Node.Rotation.Turn(Axis);
        var held = Nearest(finger, view).Point;
        rolling = null;
        if (Math.Abs(Vector3.Dot(axis, view)) >= EdgeOn) return held;

        // The way the held point travels on the screen. At the ellipse's tips it hardly travels at all, so lean towards the
        // way that its side of the ring goes.
        var nearSide = Vector3.Cross(axis, -view);
        var side = Vector3.Dot(held, view) > RollBias ? -nearSide : nearSide;
        rolling = Vector3.Normalize(Across(Vector3.Cross(axis, held), view) + RollBias * side);
        return held;
    }

    public override Quaternion Turn(Vector3 from, Vector3 to, Vector3 view)
    {
        if (rolling is { } along) return Quaternion.CreateFromAxisAngle(axis, Vector3.Dot(to - from, along));
        Vector3 a = OnPlane(from), b = OnPlane(to);
        float swept = MathF.Atan2(Vector3.Dot(axis, Vector3.Cross(a, b)), Vector3.Dot(a, b));
        return Quaternion.CreateFromAxisAngle(axis, swept * Math.Min(1, ((a + b) / 2).LengthSquared() / (Hub * Hub)));

        Vector3 OnPlane(Vector3 finger) => finger - view * Vector3.Dot(finger, axis) / Vector3.Dot(view, axis);
    }

    /// <summary>
    /// The point of the ring that shows nearest to the finger. Of two that show together it is the one in front, and the one
    /// that can be seen to travel.
    /// </summary>
    private (Vector3 Point, float Miss) Nearest(Vector3 finger, Vector3 view)
    {
        var plane = Rotations.Look(Node.Rotation.Turn(Axis), Vector3.UnitY);
        (Vector3 Point, float Miss) best = (default, float.MaxValue);
        for (int i = 0; i < Samples; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Samples);
            var point = plane.Turn(new(cos, sin, 0));
            float behind = Math.Max(0, Vector3.Dot(point, view) + 0.3f);
            float endOn = Math.Abs(Vector3.Dot(plane.Turn(new(-sin, cos, 0)), view));
            float miss = Vector3.Distance(Across(point, view), finger) + BehindPenalty * behind + EndOnPenalty * endOn;
            if (miss < best.Miss) best = (point, miss);
        }
        return best;
    }
}
