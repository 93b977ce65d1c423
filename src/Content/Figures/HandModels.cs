namespace Zivuveri.Content;

/// <summary>A hand on its own, for previews.</summary>
public static class HandModels
{
    /// <summary>The height of an open hand, wrist ball included.</summary>
    private const float Length = 1.05f;

    /// <summary>
    /// A stand that holds a copy of the man's hand, one unit tall around its origin, fingers up and palm turned half towards
    /// a viewer on the −z side. Its only child is the wrist; the joints keep their numbers.
    /// </summary>
    public static Node Build(int wristNumber)
    {
        var joints = joint_numbers.Table(Mannequins.Build(figure_family.nan));
        Node wrist = joints[wristNumber];
        Node index = joints[wristNumber + 3], middle = joints[wristNumber + 6], little = joints[wristNumber + 12];
        float side = wristNumber == joint_numbers.l_shou ? 1 : -1;
        Vector3 up = middle.Position - wrist.Position, right = (little.Position - index.Position) * side;
        var upright = Quaternion.Conjugate(Rotations.Look(Vector3.Cross(right, up), up)) * wrist.Rotation;

        var stand = new Node("hand");
        stand.Adopt(wrist);
        wrist.LocalRotation = Rotations.About(Vector3.UnitY, -28 * side) * upright;
        (wrist.LocalPosition, wrist.LocalScale) = (new(0, -0.38f, 0), new(1 / Length));
        return stand;
    }

    /// <summary>Hangs a hand in the middle of a box, as tall as the box. Returns the wrist.</summary>
    public static Node ShowIn(Node box, int wristNumber)
    {
        var stand = box.Adopt(Build(wristNumber));
        box.Box!.Adapt += (area, _) => stand.LocalScale = new(area.Height ?? area.Size.Y);
        return stand.Children[0];
    }

    /// <summary>A small picture of the left hand in a preset.</summary>
    public static Snapshot Portrait(hand_preset preset)
    {
        var stand = Build(joint_numbers.l_shou);
        preset.load_pre_to_shou(stand.Children[0]);
        foreach (var joint in stand.Subtree().Skip(1)) joint.Renderer!.Material.Outline *= 0.6f;
        return Snapshot.OfModel(stand, Quaternion.Identity, new(56, 56), margin: 0.03f);
    }
}
