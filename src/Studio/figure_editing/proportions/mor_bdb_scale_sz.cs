namespace Zivuveri.Studio;

/// <summary>
/// The proportion editor's model. Its joints are taken out of their hierarchy, so that each can be stretched without shearing
/// those below it, and a <see cref="mor_bdb_scale_c"/> on each holds them together.
/// </summary>
public sealed class mor_bdb_scale_sz : edit_copy
{
    /// <summary>The model has its stored proportions and can be worked on.</summary>
    public static bool is_sz_ok { get; private set; }

    /// <summary>A carrier: an empty node with one empty child.</summary>
    public required Template scale_ti { get; init; }

    private IEnumerable<mor_bdb_scale_c> Followers => all_guanjie.Skip(1).Select(joint => joint.Get<mor_bdb_scale_c>());

    /// <summary>Stores every joint's triple. The older factors are in the triples by now, so their keys go.</summary>
    public override void save_scale()
    {
        // Half set up, it holds less than the store does, and nothing can have been edited yet.
        if (!is_sz_ok) return;
        foreach (var joint in all_guanjie)
        {
            Settings.Delete(keys.gj_scale(Id, joint.Number()));
            pose_text.Write(keys.gj_bdb_scale(Id, joint.Number()), joint.LocalScale);
        }
    }

    /// <summary>Has every part keep the scale that it has now, instead of following what was just done to its parent.</summary>
    public void HoldScales()
    {
        foreach (var follower in Followers) follower.set_cha_zhi();
    }

    protected override void Start() => Run(SetUp());

    private IEnumerable<Wait> SetUp()
    {
        is_sz_ok = false;
        foreach (var joint in all_guanjie) joint.Renderer!.Enabled = false;
        LoadFactors();
        yield return Wait.Frame;

        foreach (var follower in Followers) follower.Detach(Node.Parent!, scale_ti);
        yield return Wait.Frame;

        foreach (var joint in all_guanjie) joint.LocalScale *= proportions.Triple(Id, joint.Number());
        yield return Wait.Frame;

        foreach (var follower in Followers) follower.Place();
        HoldScales();
        yield return Wait.Frame;

        foreach (var joint in all_guanjie)
        {
            joint.Add(new MeshCollider { Mesh = joint.Get<MeshRenderer>().Mesh });
            joint.Renderer!.Enabled = true;
        }
        is_sz_ok = true;
    }
}
