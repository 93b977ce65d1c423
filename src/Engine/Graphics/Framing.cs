namespace Zivuveri.Engine;

/// <summary>Where a camera's picture lies in its viewport. Snapshots of the camera alone take no notice of it.</summary>
/// <param name="Shift">Where the middle of the picture goes, from −1 to 1 each way.</param>
/// <param name="Zoom">Below 1 the picture is smaller, and more of the scene shows around it.</param>
public readonly record struct Framing(Vector2 Shift, float Zoom)
{
    private const float GlideSpeed = 14;

    public static readonly Framing Whole = new(Vector2.Zero, 1);

    internal Matrix4x4 Matrix => Matrix4x4.CreateScale(Zoom, Zoom, 1) * Matrix4x4.CreateTranslation(new(Shift, 0));

    /// <summary>One frame's glide towards a goal. It arrives exactly, so that the picture comes to rest.</summary>
    public Framing Towards(Framing goal)
    {
        if (Vector2.Distance(Shift, goal.Shift) + Math.Abs(Zoom - goal.Zoom) < 0.002f) return goal;
        float share = 1 - MathF.Exp(-GlideSpeed * Time.Delta);
        return new(Vector2.Lerp(Shift, goal.Shift, share), float.Lerp(Zoom, goal.Zoom, share));
    }
}
