namespace Zivuveri.Studio;

/// <summary>
/// A figure that only shows a pose, with its joints below its node. Thumbnails are pictures of one such copy, which is posed
/// again for each and never enters the scene.
/// </summary>
public abstract class posed_copy : Component
{
    public figure_family Family { get; init; }

    /// <summary>The angles from which it is seen.</summary>
    public Vector3 rotate_shu { get; init; }

    /// <summary>The joints by number.</summary>
    public Node[] all_guanjie => field ??= joint_numbers.Table(Node.Children[0]);

    /// <summary>The id that stands for its family.</summary>
    protected string mor_id => figure_slot.Plain(Family).mor_id;

    /// <summary>Takes the pose of a slot, or the default pose if that is empty. Returns whether there was one.</summary>
    public bool save(int date_shu) => Take(PoseIn(date_shu));

    /// <summary>Merges the parts, as they are posed now, into one picture that the figure fills.</summary>
    public Texture he_bing() => Snapshot.OfModel(Node, Rotations.FromEuler(rotate_shu), new(160), margin: 0.02f, trim: true);

    /// <summary>The angles that a slot holds, from joint 0 on, or null.</summary>
    protected abstract IEnumerable<Vector3>? PoseIn(int date_shu);

    /// <summary>Joints that the pose does not reach keep their angles.</summary>
    protected bool Take(IEnumerable<Vector3>? pose)
    {
        var rest = guan_jie_mo_ren.find_mr(figure_slot.Plain(Family)).all_guanjie.Select(joint => joint.LocalEuler);
        foreach (var (joint, angles) in all_guanjie.Zip(pose ?? rest)) joint.LocalEuler = angles;
        return pose is not null;
    }
}
