namespace Zivuveri.Engine;

// Where a node is: its local pose, and the world pose that is worked out from it when asked for.
public sealed partial class Node
{
    private Matrix4x4 localToWorld = Matrix4x4.Identity, worldToLocal = Matrix4x4.Identity;
    private Quaternion worldRotation = Quaternion.Identity;
    private bool poseStale, inverseStale, invertible = true;

    /// <summary>Measured from the parent's origin or, in a layout, from the place that the layout gave the node.</summary>
    public Vector3 LocalPosition { get; set => Change(ref field, value); }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;
    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;
    public Vector3 LocalEuler { get => LocalRotation.ToEuler(); set => LocalRotation = Rotations.FromEuler(value); }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set
        {
            // Going to the parent's space and back rounds; a value written back unchanged must not creep.
            if (value != Position) LocalPosition = (Parent?.InverseTransformPoint(value) ?? value) - Anchor;
        }
    }

    public Quaternion Rotation
    {
        get
        {
            UpdatePose();
            return worldRotation;
        }
        set
        {
            if (value == Rotation) return;
            LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
        }
    }

    public Vector3 Euler { get => Rotation.ToEuler(); set => Rotation = Rotations.FromEuler(value); }

    /// <summary>The scale of all ancestors and the node itself, seen along the node's own axes.</summary>
    public Vector3 WorldScale
    {
        get
        {
            var unturned = LocalToWorld * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));
            return new(unturned.M11, unturned.M22, unturned.M33);
        }
    }

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);
    public Vector3 Up => Rotation.Turn(Vector3.UnitY);
    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            UpdatePose();
            return ref localToWorld;
        }
    }

    /// <summary>The identity for a node that has been scaled flat.</summary>
    public ref readonly Matrix4x4 WorldToLocal
    {
        get
        {
            UpdateInverse();
            return ref worldToLocal;
        }
    }

    internal bool HasVolume
    {
        get
        {
            UpdateInverse();
            return invertible;
        }
    }

    /// <summary>
    /// Where a layout has put the node. Keeping it apart leaves the local position free for presses and slides.
    /// </summary>
    internal Vector3 Anchor { get; set => Change(ref field, value); }

    /// <summary>Changes whenever the world pose may have changed.</summary>
    internal int PoseVersion { get; private set; }

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 point) => Vector3.Transform(point, WorldToLocal);

    /// <summary>Turns the node about one of its own axes.</summary>
    public void Rotate(Vector3 localAxis, float degrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.About(localAxis, degrees));

    private void TakeWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        (Position, Rotation) = (position, rotation);
        var ratio = scale / WorldScale;
        if (float.IsFinite(ratio.LengthSquared()) && Vector3.Distance(ratio, Vector3.One) > 1e-5f) LocalScale *= ratio;
    }

    private void Change<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value)) return;
        stored = value;
        InvalidatePose();
    }

    private void InvalidatePose()
    {
        if (poseStale) return;
        poseStale = inverseStale = true;
        PoseVersion++;
        foreach (var child in children) child.InvalidatePose();
    }

    private void UpdatePose()
    {
        if (!poseStale) return;
        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = Anchor + LocalPosition;
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        worldRotation = Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        poseStale = false;
    }

    private void UpdateInverse()
    {
        if (!inverseStale) return;
        invertible = Matrix4x4.Invert(LocalToWorld, out worldToLocal);
        if (!invertible) worldToLocal = Matrix4x4.Identity;
        inverseStale = false;
    }
}
