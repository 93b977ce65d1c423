namespace Zivuveri.Studio;

/// <summary>Keeps a helper of <see cref="move_gj"/> aimed at the one that the finger moves, by the shortest turn.</summary>
public sealed class gj_aim : Behaviour
{
    /// <summary>What it aims at.</summary>
    public required Node gj3 { get; init; }

    /// <summary>The direction in the helper's own frame that does the aiming.</summary>
    public required Vector3 Bone { get; init; }

    protected override void LateUpdate()
    {
        Vector3 bone = Node.Rotation.Turn(Bone), goal = gj3.Position - Node.Position, axis = Vector3.Cross(bone, goal);
        if (axis.Length() < 1e-6f) return;
        float angle = MathF.Atan2(axis.Length(), Vector3.Dot(bone, goal));
        Node.Rotation = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle) * Node.Rotation;
    }
}
