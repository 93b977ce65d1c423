namespace Zivuveri.Engine;

/// <summary>Where a camera's picture lies in its viewport. Snapshots of the camera alone take no notice of it.</summary>
/// <param name="Shift">Where the middle of the picture goes, from −1 to 1 each way.</param>
/// <param name="Zoom">Below 1 the picture is smaller, and more of the scene shows around it.</param>
public readonly record struct Framing(Vector2 Shift, float Zoom)
{
    public static readonly Framing Whole = new(Vector2.Zero, 1);

    internal Matrix4x4 Matrix => Matrix4x4.CreateScale(Zoom, Zoom, 1) * Matrix4x4.CreateTranslation(new(Shift, 0));

    public static Framing Lerp(Framing from, Framing to, float t) =>
        new(Vector2.Lerp(from.Shift, to.Shift, t), float.Lerp(from.Zoom, to.Zoom, t));
}
