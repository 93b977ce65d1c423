namespace Zivuveri.Studio;

/// <summary>
/// The backup panel of one family: its pages and their names, and the choice of a slot. It only stages poses; the
/// <see cref="cloud_transport"/> carries them.
/// </summary>
public sealed partial class icloud_uis : Behaviour
{
    public const int Pages = 100;

    /// <summary>It worked.</summary>
    public static readonly Phrase cg_txt = new("Success", "成功", "成功", "成功");

    /// <summary>The backup could not be reached.</summary>
    public static readonly Phrase sb_txt = new("Failed to connect to iCloud", "连接失败", "連接失敗", "iCloudに接続失敗した");

    /// <summary>An upload is safely stored.</summary>
    public static readonly Phrase save_txt = new("Upload successfully !", "上传成功 !", "上傳成功 !", "アップロード成功した !");

    /// <summary>The offer to try again.</summary>
    public static readonly Phrase retry_txt = new("Try again ?", "是否再试 ?", "是否再試 ?", "再度試してみますか ?");

    /// <summary>What comes before the number in the name of a page that the user has not named.</summary>
    public static readonly Phrase ys_mr_txt = new("SaveDate-", "存档空间-", "存檔空間-", "ファイリング空間-");

    /// <summary>The chosen backup slot, or −1.</summary>
    public static int icloud_date_shu { get; private set; } = -1;

    /// <summary>The page names have still to be fetched.</summary>
    public static bool is_fetch_name { get; set; }

    public required figure_family Family { get; init; }

    /// <summary>The backup's cells.</summary>
    public required slot_grid cloud_objs { get; init; }

    /// <summary>The page number, which can be typed in.</summary>
    public required TextField ye_shu_txt { get; init; }

    /// <summary>The list of page names.</summary>
    public required Dropdown ye_shu_drop { get; init; }

    /// <summary>Where a page's new name is typed.</summary>
    public required TextField sz_ye_shu_name_input { get; init; }

    /// <summary>The button that uploads into the chosen slot.</summary>
    public required Button up_load_btn { get; init; }

    /// <summary>The button that downloads the chosen slot.</summary>
    public required Button down_load_btn { get; init; }

    /// <summary>The button that deletes the chosen slot.</summary>
    public required Button cloud_shan_btn { get; init; }

    /// <summary>The id that stands for the family.</summary>
    public string mor_id => figure_slot.Plain(Family).mor_id;

    /// <summary>The page that is shown.</summary>
    public int cloud_ye_shu => cloud_objs.ye_shu;

    /// <summary>Clicks.</summary>
    public static void chu_sheng() => sheng.click.Play();

    /// <summary>The delete button's part in a deletion; the rest is the transport's.</summary>
    public static void shan_cloud_mor() => chu_sheng();

    /// <summary>Opens the panel at its first page.</summary>
    public void dai_kai_icloud_ui()
    {
        Node.Active = true;
        sz_ye_shu_drop_list();
        sz_ye_shu(1);
        is_fetch_name = true;
    }

    /// <summary>Turns the page forwards or back.</summary>
    public void jia_jian_ye_shu(int step) => TurnTo(cloud_ye_shu + step);

    /// <summary>Goes to the page whose number was typed.</summary>
    public void sz_txt_ye_shu(string typed)
    {
        TurnTo(number_text.Int(typed) ?? cloud_ye_shu);
        ye_shu_txt.Value = number_text.Of(cloud_ye_shu);
    }

    /// <summary>Goes to the page that was chosen from the list.</summary>
    public void sz_txt_ye_shu_drop(int index) => TurnTo(index + 1);

    /// <summary>Lists the pages by their names.</summary>
    public void sz_ye_shu_drop_list() => ye_shu_drop.Options = [.. Enumerable.Range(1, Pages)
        .Select(page => Settings.GetString(keys.icloud_ye_shu_name(page, mor_id), ys_mr_txt.Text + page))];

    /// <summary>Readies the field for a new page name.</summary>
    public void sz_ye_shu_name_btn_run()
    {
        (sz_ye_shu_name_input.Value, sz_ye_shu_name_input.Placeholder!.Value) = ("", ye_shu_drop.Caption.Value);
        sz_ye_shu_name_input.Focus();
        chu_sheng();
    }

    /// <summary>Gives the page the name that was typed. Returns whether there was one.</summary>
    public bool sz_ye_shu_name_ok()
    {
        string name = sz_ye_shu_name_input.Value.Trim();
        if (name.Length > 0) Settings.SetString(keys.icloud_ye_shu_name(cloud_ye_shu, mor_id), name);
        sz_ye_shu_drop_list();
        chu_sheng();
        return name.Length > 0;
    }

    /// <summary>Chooses a backup slot.</summary>
    public void sz_icloud_shu(slot_cell cell)
    {
        cloud_objs.Chosen = cell;
        FollowChoice();
        chu_sheng();
    }

    /// <summary>Stages the chosen slot's pose, and offers what can be done with the slot as it is now.</summary>
    public void FollowChoice()
    {
        var cell = cloud_objs.Chosen;
        icloud_date_shu = cell?.Slot ?? -1;
        if (cell is not null) cloud_pose_string.Staged = cell.Thumbnail<ck_mor_read_cloud>().date_txt_ti;
        up_load_btn.Interactable = cell is not null;
        down_load_btn.Interactable = cloud_shan_btn.Interactable =
            Settings.GetInt(keys.gj_date_icloud_is_save(icloud_date_shu, mor_id)) != 0;
    }

    protected override void Awake()
    {
        Settings.SetInt(keys.is_icloud_instance, 1);
        cloud_objs.OnClick(sz_icloud_shu);
        cloud_objs.OnStep(jia_jian_ye_shu);
        ye_shu_txt.EndEdit += sz_txt_ye_shu;
        ye_shu_drop.Changed += index =>
        {
            // The list also follows every other change of page.
            if (index + 1 != cloud_ye_shu) sz_txt_ye_shu_drop(index);
        };
        WirePickers();
    }

    private void TurnTo(int page)
    {
        if (Math.Clamp(page, 1, Pages) != cloud_ye_shu) sz_ye_shu(page);
        chu_sheng();
    }

    /// <summary>Shows a page, and asks for it to be fetched.</summary>
    private void sz_ye_shu(int page)
    {
        cloud_objs.sz_ye_shu(page);
        (ye_shu_txt.Value, ye_shu_drop.Value) = (number_text.Of(cloud_ye_shu), cloud_ye_shu - 1);
        Settings.SetInt(keys.is_fetch_over, 0);
        FollowChoice();
    }
}
