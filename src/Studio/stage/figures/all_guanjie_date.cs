namespace Zivuveri.Studio;

/// <summary>A figure: its joint table, and the store of its pose, proportions and colours.</summary>
public sealed partial class all_guanjie_date : Behaviour
{
    /// <summary>The pose slot that holds the working state. The user's own slots count from 1.</summary>
    public const int autosave_slot = 0;

    /// <summary>Each joint's mesh as modelled, from which proportions are baked.</summary>
    private Mesh[] all_mesh = [];

    /// <summary>Each joint's local position as modelled.</summary>
    private Vector3[] all_local_position = [];

    public required figure_slot Slot { get; init; }

    /// <summary>Where the figure stands.</summary>
    public required Vector3 mr_wz { get; init; }

    /// <summary>The joints by number; empty until the figure has started.</summary>
    public Node[] all_guanjie { get; private set; } = [];

    /// <summary>The figure's id in its settings keys.</summary>
    public string mor_id => Slot.mor_id;

    /// <summary>The figure's default pose.</summary>
    public guan_jie_mo_ren gj_mr_js => guan_jie_mo_ren.find_mr(Slot);

    /// <summary>What makes the figure follow a link.</summary>
    public lian_follower? Follower => Node.Children[0].Find<lian_follower>();

    /// <summary>The figure that holds the selected joint.</summary>
    public static all_guanjie_date? Selected => camera_0.xuan_guan_jie?.FindAbove<all_guanjie_date>();

    /// <summary>Writes the pose into a slot, with copies of the camera and the light.</summary>
    public void save_guan_jie(int slot) => Save(slot, mor_id, joints: true, camera: true, light: true);

    /// <summary>Autosaves the figure as it stands.</summary>
    public void save_0() => save_guan_jie(autosave_slot);

    /// <summary>Autosaves one joint at its default angles, ahead of a reset that has yet to play.</summary>
    public void AutosaveDefaultAngles(int joint) => pose_slot.Autosave(Slot).SetAngles(joint, gj_mr_js.find_c(joint).LocalEuler);

    /// <summary>Writes as much as the user's three options say, under the figure's own id unless another is given.</summary>
    public void date_save_guan_jie(int slot, string? id = null) =>
        Save(slot, id ?? mor_id, option.date_is_save_gj.IsOn, option.date_is_save_camera.IsOn, option.date_is_save_guang.IsOn);

    /// <summary>Takes the pose and the place stored in a slot.</summary>
    public void load_guan_jie(int slot)
    {
        var stored = new pose_slot(slot, mor_id);
        for (int j = 0; j < all_guanjie.Length; j++) all_guanjie[j].LocalEuler = stored.Angles(j);
        all_guanjie[0].LocalPosition = stored.Place;
    }

    /// <summary>Bakes the stored proportions into the meshes. It always starts from the model, so bakes never compound.</summary>
    public void load_scale()
    {
        Vector3[] triples = [.. Enumerable.Range(0, all_guanjie.Length).Select(j => proportions.Triple(mor_id, j))];
        for (int j = 0; j < all_guanjie.Length; j++)
        {
            var joint = all_guanjie[j];
            var mesh = all_mesh[j].Transformed(Matrix4x4.CreateScale(triples[j]));
            joint.Get<MeshRenderer>().Mesh = mesh;
            joint.Find<MeshCollider>()?.Mesh = mesh;
            if (j > 0) joint.LocalPosition = all_local_position[j] * triples[joint.Parent!.Number()];
            joint.LocalScale = new(proportions.Factor(mor_id, j));
        }
    }

    /// <summary>Gives every joint its stored colour.</summary>
    public void load_color()
    {
        var colors = joint_colors.Parse(Settings.GetString(keys.gj_color(mor_id)), all_guanjie.Length);
        foreach (var (joint, color) in all_guanjie.Zip(colors))
        {
            var look = joint.Get<mor_color_set>();
            look.up_color = color;
            look.set_bs();
        }
    }

    /// <summary>Stores every joint's colour.</summary>
    public void save_color() =>
        Settings.SetString(
            keys.gj_color(mor_id), joint_colors.Of(all_guanjie.Select(joint => joint.Get<mor_color_set>().up_color)));

    protected override void Start() => Run(SetUp());

    private IEnumerable<Wait> SetUp()
    {
        all_guanjie = joint_numbers.Table(Node.Children[0]);
        all_mesh = [.. all_guanjie.Select(joint => joint.Get<MeshRenderer>().Mesh)];
        all_local_position = [.. all_guanjie.Select(joint => joint.LocalPosition)];
        if (pose_slot.Autosave(Slot).IsUsed) load_guan_jie(autosave_slot);
        load_scale();
        load_color();
        Node.Position = mr_wz;
        yield return Wait.Frame;
        foreach (var joint in all_guanjie) joint.Add(new MeshCollider { Mesh = joint.Get<MeshRenderer>().Mesh });
    }

    /// <summary>Writes every joint's angles, but not the slot's flag.</summary>
    private void save0_all(pose_slot slot)
    {
        for (int j = 0; j < all_guanjie.Length; j++) slot.SetAngles(j, all_guanjie[j].LocalEuler);
    }

    private void Save(int slot, string id, bool joints, bool camera, bool light)
    {
        if (joints && all_guanjie.Length > 0)
        {
            var pose = new pose_slot(slot, id);
            save0_all(pose);
            pose.SetPlace(all_guanjie[0].LocalPosition);
            pose.Mark(used: true);
        }
        if (camera) camera_rig.Main.View.Write(keys.camera_date(slot, id));
        if (light) guang_date.Write(keys.guang_date(slot, id), camera_0.Current.guang.Euler);
    }
}
