namespace Zivuveri.Studio;

/// <summary>
/// Turns the finger's rays into points on the line or the plane through a grabbed point, which so stays under the finger.
/// Where the line is seen from its end, or the plane from its edge, the least movement would reach to the horizon. There the
/// finger pushes instead: upwards, or the way that the track recedes, is away.
/// </summary>
/// <param name="Origin">The grabbed point.</param>
/// <param name="Facing">The normal of the plane that catches the rays.</param>
/// <param name="Along">A direction of the track that follows the finger exactly, or zero.</param>
/// <param name="Second">Another direction of the track, or zero.</param>
/// <param name="Pull">The movement of the finger that gives one unit of <paramref name="Second"/>.</param>
public readonly record struct drag_track(Vector3 Origin, Vector3 Facing, Vector3 Along, Vector3 Second, Vector3 Pull)
{
    /// <summary>Nothing further from the camera can be grabbed or dragged to.</summary>
    public const float Reach = 100;

    /// <summary>The sine of the angle under which a track is too foreshortened to follow.</summary>
    private const float Grazing = 0.4f;

    private const float PushGain = 1.5f;

    public static drag_track Line(Vector3 origin, Vector3 axis, Node eye)
    {
        Vector3 view = Vector3.Normalize(origin - eye.Position), facing = view - axis * Vector3.Dot(view, axis);
        if (facing.Length() >= Grazing) return new(origin, facing, axis, default, default);
        var away = axis * Math.Sign(Vector3.Dot(axis, view));
        return new(origin, eye.Forward, default, away, PushGain * Vector3.Normalize(Receding(away, view, eye)));
    }

    public static drag_track Plane(Vector3 origin, Node plane, Node eye)
    {
        Vector3 view = Vector3.Normalize(origin - eye.Position), normal = plane.Forward;
        if (Math.Abs(Vector3.Dot(view, normal)) >= Grazing) return new(origin, normal, plane.Right, plane.Up, plane.Up);

        // The finger is caught on a plane across the view, which cuts the track along a line that can still be followed.
        var facing = Math.Abs(Vector3.Dot(eye.Forward, normal)) < 2 * Grazing ? eye.Forward : view;
        Vector3 along = Vector3.Normalize(Vector3.Cross(normal, facing)), pull = Vector3.Cross(facing, along);
        var away = Vector3.Normalize(facing - normal * Vector3.Dot(facing, normal));
        return new(origin, facing, along, away, pull * MathF.CopySign(PushGain, Vector3.Dot(pull, Receding(away, view, eye))));
    }

    /// <summary>The point of the track that a ray stands for, or null if the ray passes it by.</summary>
    public Vector3? PointAt(Ray ray)
    {
        float distance = Vector3.Dot(Origin - ray.Origin, Facing) / Vector3.Dot(ray.Direction, Facing);
        if (distance is not (> 0 and <= Reach)) return null;
        var moved = ray.At(distance) - Origin;
        return Origin + Along * Vector3.Dot(moved, Along) + Second * Vector3.Dot(moved, Pull);
    }

    /// <summary>The way across the screen that reads as away: upwards, unless the track is clearly seen from below.</summary>
    private static Vector3 Receding(Vector3 away, Vector3 view, Node eye)
    {
        float sideways = Vector3.Dot(away - view * Vector3.Dot(away, view), eye.Right);
        return eye.Right * sideways + eye.Up * (Vector3.Dot(away, eye.Up) < -0.1f ? -0.3f : 0.3f);
    }
}
