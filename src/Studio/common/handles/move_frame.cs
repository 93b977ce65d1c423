using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Studio;

/// <summary>
/// What every move handle does: the selection itself is grabbed on the stage and dragged, and a ball on the handle's own node
/// tilts the plane that it is dragged in.
/// </summary>
public abstract class move_frame : stage_handle
{
    /// <summary>Where a grab looks, in points from the finger and nearest first. A blade is too thin to be hit exactly.</summary>
    private static readonly Vector2[] Around =
    [
        Vector2.Zero,
        .. from radius in new[] { 3, 6, 9 } from step in Enumerable.Range(0, 8)
            select radius * new Vector2(float.CosPi(step / 4f), float.SinPi(step / 4f)),
    ];

    private drag_track? track;

    /// <summary>The point of the track that the finger stood for last; null until a ray has met the track.</summary>
    private Vector3? anchor;

    /// <summary>Where a finger holds the ball, as the ball sees it.</summary>
    private Vector3? onBall;

    /// <summary>The ball's turning part, which shows how the plane lies.</summary>
    public required Node rotate_obj { get; init; }

    /// <summary>The line from the selection to the finger, drawn once a second finger has held the selection back.</summary>
    public required LineRenderer move_l { get; init; }

    /// <summary>The drag plane. Its normal is its own z.</summary>
    protected abstract Node Plane { get; }

    protected override bool InUse => camera_0.zt_shu is RMS_ROTATE or RMS_MOVE;

    private handle_part Ball => field ??= Node.Get<handle_part>();

    private Camera jingtou => field ??= Node.FindAbove<Camera>()!;

    protected override void Follow(Touch touch, Node subject)
    {
        bool alone = Input.TouchCount == 1;
        if (touch.Began && alone)
        {
            var hit = Canvas.TopAt(touch.Position);
            camera_0.Enter(Idle);
            if (hit is null) move_dian_ray(touch.Position, subject);
            else if (hit == Node) rotate_ray(touch.Position);
        }
        else if (touch.Moved && onBall is not null && alone)
        {
            rotate_ray(touch.Position);
        }
        else if (touch.Moved && track is not null)
        {
            move_ray(touch.Position, subject, carry: alone);
        }
        dian_ray(touch);
    }

    protected override void LateUpdate()
    {
        if (guan_jie is { } subject) set_move_p(subject);
        rotate_obj.Rotation = Plane.Rotation;
    }

    protected override void LetGo() => (track, onBall, move_l.Enabled) = (null, null, false);

    /// <summary>Lets a touch work the axis pieces.</summary>
    protected abstract void dian_ray(Touch touch);

    /// <summary>Places and turns what the selection is dragged along.</summary>
    protected abstract void set_move_p(Node subject);

    /// <summary>The track through a grabbed point; null if there is no way to move.</summary>
    protected virtual drag_track? TrackThrough(Vector3 point) => drag_track.Plane(point, Plane, jingtou_main.Node);

    /// <summary>Records the stage before a drag changes it.</summary>
    protected virtual void set_un_do() => re_un_do.Current.Record(undo_kind.pose);

    /// <summary>Takes hold of the ball, or rolls it on.</summary>
    private void rotate_ray(Vector2 point)
    {
        var finger = Ball.Finger(jingtou, point);
        if (onBall is { } from && finger.Length() <= handle_part.Reach)
            Plane.Rotation = Ball.Turn(from, finger, jingtou.Node.Forward) * Plane.Rotation;
        onBall = finger;
        Take(RMS_ROTATE);
    }

    /// <summary>Grabs the selection under a screen point, even behind something else: a sword's grip is in a fist.</summary>
    private void move_dian_ray(Vector2 point, Node subject)
    {
        var grabbed = Around
            .SelectMany(offset => jingtou_main.CastAll(point + offset * Screen.Scale, drag_track.Reach))
            .Where(hit => hit.Node.IsWithin(subject))
            .Select(hit => (Vector3?)hit.Point)
            .FirstOrDefault();
        if (grabbed is not { } held) return;
        set_un_do();
        Take(RMS_MOVE);
        track = TrackThrough(held);
        anchor = null;
        set_move_p_1(point);
    }

    /// <summary>Slides the anchor after the finger, with or without the selection.</summary>
    private void move_ray(Vector2 point, Node subject, bool carry)
    {
        var last = anchor;
        set_move_p_1(point);
        if (anchor is not { } next) return;
        if (carry) subject.Position += next - (last ?? next);
        (move_l.From, move_l.To, move_l.Enabled) = (subject.Position, next, move_l.Enabled || !carry);
    }

    /// <summary>Puts the anchor on the track under a screen point. Where there is no such place it stays as it is.</summary>
    private void set_move_p_1(Vector2 point) => anchor = track?.PointAt(jingtou_main.RayThrough(point)) ?? anchor;
}
