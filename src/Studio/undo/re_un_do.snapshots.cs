namespace Zivuveri.Studio;

// The kinds that hold the whole stage as it was: the joints of all twelve slots, then a record for each prop, then the light.
public sealed partial class re_un_do
{
    private static readonly int JointFields = figure_slot.All.Sum(slot => slot.JointCount);

    /// <summary>The props.</summary>
    private static all_rms_date rmss => all_rms_date.Current;

    private static IEnumerable<Node> Props => rmss.Props.Select(prop => prop.Node);

    /// <summary>Records the stage as it stands, before an edit changes it.</summary>
    public void Record(undo_kind snapshot) => add_un_do(Capture(snapshot));

    private static (bool Joints, bool Angles, bool Scale) Contents(undo_kind kind) => kind switch
    {
        undo_kind.prop_pose => (Joints: false, Angles: true, Scale: false),
        undo_kind.prop_position => (Joints: false, Angles: false, Scale: false),
        undo_kind.pose_prop_scale => (Joints: true, Angles: false, Scale: true),
        _ => (Joints: true, Angles: true, Scale: false),
    };

    private static string Part(Vector3 value) => "_" + number_text.Of(value, '_');

    private string Capture(undo_kind kind)
    {
        if (kind is undo_kind.light) return set_all_guang();
        var (joints, angles, scale) = Contents(kind);
        string last = kind is undo_kind.scene_load ? number_text.Of(guang.Euler, '_') : "";
        return undo_entry.Of(kind, [.. joints ? xuan_gj_to_set() : [], .. set_all_rms(angles, scale), last]);
    }

    private void Restore(undo_kind kind, string[] fields)
    {
        if (kind is undo_kind.light)
        {
            // "5*0*45*0": the light's angles.
            RestoreLight(number_text.Vector(fields, 1));
            return;
        }
        var (joints, angles, scale) = Contents(kind);
        var snapshot = ReadSnapshot(fields, joints);
        if (joints) set_gj(snapshot.Joints);
        foreach (string record in snapshot.Props) set_rms(record.Split('_'), angles, scale);
        if (kind is undo_kind.scene_load) RestoreLight(number_text.Vector(snapshot.Last.Split('_')));
    }

    /// <summary>
    /// The parts of a snapshot: a field for every joint of every slot, if it holds joints, such as "3_10_0_0", its number and
    /// angles, to which a root adds its position; then a record for each prop, such as "0(Clone)0_0_0_0_2_0_0", its name and
    /// what the kind holds of it; then the light's angles, or nothing.
    /// </summary>
    private static (string[] Joints, string[] Props, string Last) ReadSnapshot(string[] fields, bool joints)
    {
        int props = joints ? 1 + JointFields : 1;
        return (fields[1..props], fields[props..^1], fields[^1]);
    }

    /// <summary>
    /// Turns the light and stores it at once, as the touch on the button ends: the light is otherwise stored only while it is
    /// selected, and the buttons also work with nothing or a prop selected.
    /// </summary>
    private void RestoreLight(Vector3? angles)
    {
        guang.Euler = angles ?? default;
        camera_0.Current.save_guang();
    }

    /// <summary>The entry for the light alone.</summary>
    private string set_all_guang() => undo_entry.Of(undo_kind.light, number_text.Of(guang.Euler, '*'));

    /// <summary>A field for every joint of every slot; those of an absent figure are empty.</summary>
    private IEnumerable<string> xuan_gj_to_set() => figure_slot.All.SelectMany(set_all_gj);

    /// <summary>The fields of one slot: each joint's number and angles, and the root's position.</summary>
    private IEnumerable<string> set_all_gj(figure_slot slot) => mor_set_by_id.Figure(slot)?.all_guanjie is [_, ..] joints
        ? joints.Select((joint, j) => j + Part(joint.LocalEuler) + (j == 0 ? Part(joint.LocalPosition) : ""))
        : Enumerable.Repeat("", slot.JointCount);

    /// <summary>A record for every prop: its name, perhaps its angles, its position, perhaps its scale.</summary>
    private static IEnumerable<string> set_all_rms(bool angles, bool scale) => Props.Select(prop =>
        prop.Name + (angles ? Part(prop.Euler) : "") + Part(prop.Position) + (scale ? Part(prop.LocalScale) : ""));

    /// <summary>Poses every figure that is present.</summary>
    private void set_gj(string[] joints)
    {
        int first = 0;
        foreach (var slot in figure_slot.All)
        {
            if (mor_set_by_id.Figure(slot) is { } figure) set_gj_c1(figure, joints[first..(first + slot.JointCount)]);
            first += slot.JointCount;
        }
    }

    /// <summary>Poses one figure; if it was absent when the entry was made, it keeps its pose.</summary>
    private void set_gj_c1(all_guanjie_date figure, string[] fields)
    {
        foreach (string[] parts in fields.Select(field => field.Split('_')))
        {
            if (figure.all_guanjie.ElementAtOrDefault(number_text.Int(parts[0]) ?? -1) is not { } joint) continue;
            if (number_text.Vector(parts, 4) is { } position) joint.LocalPosition = position;
            if (number_text.Vector(parts, 1) is { } angles) joint.LocalEuler = angles;
        }
        Run(active_true_later(figure.Follower));
    }

    /// <summary>Places the prop that a record names, if it still exists.</summary>
    private void set_rms(string[] parts, bool angles, bool scale)
    {
        if (rmss.Prop(parts[0]) is not { } prop) return;
        if (angles) prop.Euler = number_text.Vector(parts, 1) ?? prop.Euler;
        prop.Position = number_text.Vector(parts, angles ? 4 : 1) ?? prop.Position;
        if (scale) prop.LocalScale = number_text.Vector(parts, 4) ?? prop.LocalScale;
        Run(active_true_later(prop.Find<lian_follower>()));
    }

    /// <summary>Rests a follower for a frame, so that it takes its restored place as its offset instead of leaving it.</summary>
    private static IEnumerable<Wait> active_true_later(lian_follower? follower)
    {
        follower?.Enabled = false;
        yield return Wait.Frame;
        follower.Alive()?.Enabled = true;
        follower.Alive()?.set_cha_zhi();
    }
}
