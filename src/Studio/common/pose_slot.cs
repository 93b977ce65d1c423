namespace Zivuveri.Studio;

/// <summary>A stored pose under one figure's id: every joint's local angles, and the root joint's local position.</summary>
public readonly record struct pose_slot(int Number, string Id)
{
    public bool IsUsed => Settings.GetInt(keys.gj_date(Number, Id)) == 1;

    public Vector3 Place => pose_text.Read(keys.gj_date_p(Number, Id));

    public static pose_slot Autosave(figure_slot figure) => new(all_guanjie_date.autosave_slot, figure.mor_id);

    public Vector3 Angles(int joint) => pose_text.Read(keys.gj_date(Number, Id, joint));

    /// <summary>The angles of every joint of a family, from joint 0 on.</summary>
    public IEnumerable<Vector3> Pose(figure_family family) =>
        Enumerable.Range(0, figure_slot.Plain(family).JointCount).Select(Angles);

    public void SetAngles(int joint, Vector3 angles) => pose_text.Write(keys.gj_date(Number, Id, joint), angles);

    public void SetPlace(Vector3 place) => pose_text.Write(keys.gj_date_p(Number, Id), place);

    public void Mark(bool used) => Settings.SetInt(keys.gj_date(Number, Id), used ? 1 : 0);
}
