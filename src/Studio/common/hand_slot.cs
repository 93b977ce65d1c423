namespace Zivuveri.Studio;

/// <summary>A saved pair of hands: the angles of the fingers, without the wrists. It fits every human.</summary>
public readonly record struct hand_slot(int Number)
{
    public bool IsUsed => Settings.GetInt(keys.gj_shou_date(Number)) == 1;

    public Vector3 Angles(int joint) => pose_text.Read(keys.gj_shou_date(Number, joint));

    public void Save(int wrist, Node[] joints)
    {
        foreach (int joint in joint_numbers.Fingers(wrist))
            pose_text.Write(keys.gj_shou_date(Number, joint), joints[joint].LocalEuler);
        Settings.SetInt(keys.gj_shou_date(Number), 1);
    }

    public void Load(int wrist, Node[] joints)
    {
        foreach (int joint in joint_numbers.Fingers(wrist)) joints[joint].LocalEuler = Angles(joint);
    }

    /// <summary>Deletes one hand and marks the slot empty.</summary>
    public void Erase(int wrist)
    {
        foreach (int joint in joint_numbers.Fingers(wrist)) Settings.Delete(keys.gj_shou_date(Number, joint));
        Settings.Delete(keys.gj_shou_date(Number));
    }
}
