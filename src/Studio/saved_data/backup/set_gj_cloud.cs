namespace Zivuveri.Studio;

/// <summary>The thumbnail of a backup cell. The cell is blank and cannot be chosen until its slot has been fetched.</summary>
public sealed class set_gj_cloud : slot_thumbnail
{
    /// <summary>What takes the picture.</summary>
    public required ck_mor_jie_tu jie_tu_cs { get; init; }

    /// <summary>What a cell says whose file is no pose.</summary>
    public required Phrase Damaged { get; init; }

    /// <summary>The cell's button.</summary>
    private Button da_kai_btn => Cell.Node.Get<Button>();

    /// <summary>As <see cref="slot_thumbnail.kai_shi"/>, and then notes how far the page has got.</summary>
    public IEnumerable<Wait> fetch_hou_kai_shi(int index)
    {
        foreach (var wait in kai_shi()) yield return wait;
        Settings.SetInt(keys.date_ks_shu_cloud, index + 1);
    }

    public override void save()
    {
        // The staging key is only borrowed: the user may have staged a pose of their own since the page was fetched.
        var content = Node.Get<ck_mor_read_cloud>();
        string staged = cloud_pose_string.Staged;
        cloud_pose_string.Staged = content.date_txt_ti;
        if (content.IsDamaged) Cell.Show(null, used: false, Damaged.Text);
        else Cell.Show(jie_tu_cs.jie_tu(Cell.Slot), used: content.date_txt_ti.Length > 0);
        cloud_pose_string.Staged = staged;
        da_kai_btn.Interactable = true;
    }

    protected override void OnEnable() => da_kai_btn.Interactable = false;
}
