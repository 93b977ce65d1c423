namespace Zivuveri.Content;

/// <summary>A pose of a whole figure. Joints that it does not name stay as they are.</summary>
public sealed class SamplePose
{
    private readonly Dictionary<int, Turn> turns = [];

    /// <summary>A joint of the right side is given the turn that its partner would need for the mirrored pose.</summary>
    internal SamplePose(params (int Joint, Turn Turn)[] rows)
    {
        foreach (var (joint, turn) in rows) turns[joint] = turn;
    }

    /// <summary>Each joint of the left side that is named passes its turn on to a partner that is not.</summary>
    internal bool Symmetric { get; init; }

    internal (HandPose Left, HandPose Right)? Hands { get; init; }

    /// <summary>How far the lowest point is above the floor.</summary>
    internal float Lift { get; init; }

    /// <summary>Poses the figure below a joint "0", and raises or lowers it to meet the floor.</summary>
    public void Apply(Node root, figure_family family)
    {
        var (leftHand, rightHand) = (Hands?.Left.Turns, Hands?.Right.Turns);
        foreach (var node in root.Subtree())
        {
            int joint = node.Number(), partner = mirror_partner.Of(family, joint);
            bool right = partner >= 0 && partner < joint;
            if (turns.TryGetValue(joint, out var turn) || (Symmetric && turns.TryGetValue(partner, out turn))
                || (right ? rightHand : leftHand)?.TryGetValue(right ? partner : joint, out turn) is true)
            {
                var angles = turn.Rotation.ToEuler();
                node.LocalEuler = right ? mirror_sign_rule.sz_huan_xz(family, partner, angles) : angles;
            }
        }
        float lowest = root.FindBelow<MeshRenderer>().Min(part =>
        {
            var toParent = part.Node.LocalToWorld * (root.Parent?.WorldToLocal ?? Matrix4x4.Identity);
            return part.Shown.Positions.Min(point => Vector3.Transform(point, toParent).Y);
        });
        root.LocalPosition += (Mannequins.Floor + Lift - lowest) * Vector3.UnitY;
    }
}
