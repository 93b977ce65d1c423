namespace Zivuveri.Studio;

/// <summary>
/// The padlock on one joint. It is smaller on the screen than the part that it stands for, and the open padlocks of
/// parts that are tiny there fade away, so that a far hand is not buried under fourteen of them.
/// </summary>
public sealed class lock_icon : Component
{
    /// <summary>Sizes in points: the most for an open and a closed padlock, the least for a closed one.</summary>
    private const float OpenSize = 16, ClosedSize = 22, LeastClosedSize = 13;

    /// <summary>An open padlock fades between these sizes.</summary>
    private const float FadeFrom = 12, FadeTo = 9;

    private const float HiddenOpacity = 0.3f;

    /// <summary>Where it was last drawn, in pixels.</summary>
    private (Vector2 Middle, float Radius) disc;

    /// <summary>The joint that it stands for.</summary>
    public Node? Joint { get; private set; }

    /// <summary>The picture, a unit square on a child that is turned to face the camera.</summary>
    public required Renderer tu { get; init; }

    /// <summary>The closed padlock.</summary>
    public required Texture lock_tu { get; init; }

    /// <summary>The open padlock.</summary>
    public required Texture un_lock_tu { get; init; }

    /// <summary>The padlock under a screen point: the one whose middle is nearest, if they overlap.</summary>
    public static lock_icon? At(Vector2 point) => Scene.Current.Root.FindBelow<lock_icon>()
        .Where(icon => icon.tu.Enabled && Vector2.Distance(point, icon.disc.Middle) <= icon.disc.Radius)
        .MinBy(icon => Vector2.Distance(point, icon.disc.Middle));

    /// <summary>How many points half the breadth of a joint's part takes on the screen; zero behind the camera.</summary>
    public static float Room(Node joint, Camera camera) => Measure(joint, camera) is { Ahead: true, Room: var room } ? room : 0;

    /// <summary>Puts the padlock in the middle of a joint's part.</summary>
    public void Show(Node joint, bool locked)
    {
        var camera = Scene.Current.MainCamera!;
        var face = tu.Node.Parent!;
        var (middle, onScreen, ahead, pointsPerUnit, room) = Measure(joint, camera);
        Node.Active = true;
        (Node.Position, Node.Rotation) = (joint.Position, joint.Rotation);
        (face.Position, face.Rotation) = (middle, camera.Node.Rotation);

        float size = locked ? Math.Clamp(room, LeastClosedSize, ClosedSize) : Math.Min(room, OpenSize);
        float opacity = locked ? 1 : Math.Clamp((size - FadeTo) / (FadeFrom - FadeTo), 0, 1);

        tu.Enabled = ahead && opacity > 0 && camera.PixelRect.Contains(onScreen);
        if (!tu.Enabled) return;
        (Joint, disc) = (joint, (onScreen, size / 2 * Screen.Scale));
        face.LocalScale = new(size / pointsPerUnit);
        tu.Texture = locked ? lock_tu : un_lock_tu;
        tu.Color = Color.White.Faded(opacity * tm_test(camera, joint));
    }

    /// <summary>Where the middle of a joint's part shows, and how many points half its breadth takes there.</summary>
    private static (Vector3 Middle, Vector2 OnScreen, bool Ahead, float PointsPerUnit, float Room) Measure(
        Node joint, Camera camera)
    {
        var part = joint.Get<MeshRenderer>().Mesh.Bounds;
        var middle = joint.TransformPoint(part.Center);
        var onScreen = camera.ToScreen(middle);
        float step = 0.01f * Vector3.Dot(middle - camera.Node.Position, camera.Node.Forward);
        var stepUp = camera.ToScreen(middle + step * camera.Node.Up);
        float pointsPerUnit = Vector2.Distance(onScreen, stepUp) / step / Screen.Scale;
        float breadth = Math.Clamp(part.Size.X, Math.Min(part.Size.Y, part.Size.Z), Math.Max(part.Size.Y, part.Size.Z));
        return (middle, onScreen, step > 0, pointsPerUnit, 0.5f * pointsPerUnit * joint.WorldScale.X * breadth);
    }

    /// <summary>
    /// How solid the padlock is: faint when something else lies between its joint and the camera. What hangs on the joint does
    /// not count, or a hand's padlock would mostly be lost behind its own thumb.
    /// </summary>
    private float tm_test(Camera camera, Node joint)
    {
        var ray = Ray.Through(camera.Node.Position, tu.Node.Position);
        return Rays.Cast(ray, 100, layers.pickable) is { } hit && !hit.Node.IsWithin(joint) ? HiddenOpacity : 1;
    }
}
