namespace Zivuveri.Studio;

/// <summary>
/// Something on a rotation handle to take hold of, on the node that carries its collider. It says what turn a movement of the
/// finger stands for. Finger positions are world offsets from the part's centre, across the view, in lengths of its radius.
/// </summary>
public abstract class handle_part : Component
{
    /// <summary>How far from the centre, in radii, a finger that has taken hold may wander and still turn the part.</summary>
    public const float Reach = 4;

    private const float LitShare = 0.15f;

    /// <summary>In the node's own units.</summary>
    public required float Radius { get; init; }

    /// <summary>What shows the part.</summary>
    public required Renderer Face { get; init; }

    /// <summary>Its colour while it can be grabbed.</summary>
    public required Color can_an_c { get; init; }

    /// <summary>Its colour while another part is held.</summary>
    public required Color cant_an_c { get; init; }

    /// <summary>Greys the part and puts it out of reach, or brings it back. It is lit while the mouse is over it.</summary>
    public virtual void Show(bool usable, bool lit = false)
    {
        Node.Get<Collider>().Enabled = usable;
        Face.Color = !usable ? cant_an_c : lit ? Color.Lerp(can_an_c, Color.White with { A = can_an_c.A }, LitShare) : can_an_c;
    }

    /// <summary>Where a screen point lies as the part sees it. The camera has no perspective.</summary>
    public Vector3 Finger(Camera camera, Vector2 point) =>
        Across(camera.RayThrough(point).Origin - Node.Position, camera.Node.Forward) / (Radius * Node.WorldScale.X);

    /// <summary>How badly a finger misses the part's paint, which settles it where the wide colliders overlap.</summary>
    public abstract float Miss(Vector3 finger, Vector3 view);

    /// <summary>Takes hold, and returns the direction from the centre to the point that is held.</summary>
    public abstract Vector3 Grab(Vector3 finger, Vector3 view);

    /// <summary>The turn, in world space, for a movement of the finger that holds the part.</summary>
    public abstract Quaternion Turn(Vector3 from, Vector3 to, Vector3 view);

    protected static Vector3 Across(Vector3 vector, Vector3 direction) => vector - direction * Vector3.Dot(vector, direction);
}
