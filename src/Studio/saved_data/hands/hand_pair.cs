namespace Zivuveri.Studio;

/// <summary>A left and a right hand that sit for pictures, as a <see cref="posed_copy"/> does.</summary>
public sealed class hand_pair : Component
{
    /// <summary>The wrist of the left hand.</summary>
    public required Node zuo { get; init; }

    /// <summary>The wrist of the right hand.</summary>
    public required Node you { get; init; }

    /// <summary>A picture with every finger joint at the angles for its number. The wrists stay as they are.</summary>
    public Texture Picture(Func<int, Vector3> angles)
    {
        foreach (var joint in zuo.Subtree().Skip(1).Concat(you.Subtree().Skip(1))) joint.LocalEuler = angles(joint.Number());
        return Snapshot.OfModel(Node, Quaternion.Identity, new(160), margin: 0.04f, trim: true);
    }
}
