namespace Zivuveri.Studio;

/// <summary>A ball that twists the joint about its parent's y by the angle swept around the handle's x, with a trail.</summary>
public sealed class rotate_2xian_3 : variant_gizmo
{
    private const float SweepRadius = 3;

    private readonly List<Node> trail = [];

    /// <summary>Where the sweep has got to.</summary>
    private Vector3 y_ks;

    /// <summary>The last step of the sweep, in degrees. A move that misses the ball repeats it.</summary>
    private float y_jg;

    /// <summary>One marker of the trail.</summary>
    public required Template ball { get; init; }

    protected override void set_look_at(handle_part part, Vector2 point)
    {
        base.set_look_at(part, point);
        y_ks = set_rotate_shu(point) ?? y_ks;
    }

    protected override void look_to_point(handle_part part, Vector2 point)
    {
        if (set_rotate_shu(point) is { } y_yi)
        {
            var y_shu = Vector3.Cross(y_ks, y_yi);
            (y_jg, y_ks) = (float.RadiansToDegrees(MathF.Atan2(y_shu.X, Vector3.Dot(y_ks, y_yi))), y_yi);
            Log.Write(number_text.Of(y_jg));
            trail.Add(ball.Create(Node));
            (trail[^1].Position, trail[^1].Rotation) = (rotate_obj.TransformPoint(y_yi), Quaternion.Identity);
        }
        var joint = guan_jie!;
        joint.Rotation = Rotations.About(joint.Parent!.Up, y_jg) * joint.Rotation;
        Align(joint);
    }

    protected override void LetGo()
    {
        base.LetGo();
        trail.ForEach(marker => marker.Destroy());
        trail.Clear();
    }

    /// <summary>Where a screen point meets the ball, as a point of the circle around the handle's x.</summary>
    private Vector3? set_rotate_shu(Vector2 point)
    {
        if (jingtou.CastAt(point, Node) is not { } hit) return null;
        var flat = rotate_obj.InverseTransformPoint(hit.Point) with { X = 0 };
        return flat == Vector3.Zero ? null : SweepRadius * Vector3.Normalize(flat);
    }
}
