namespace Zivuveri.Studio;

/// <summary>The pager of one set of instructions. The set counts as read once its last page has been shown.</summary>
public sealed class ye_shu : Behaviour
{
    private int? labelled;

    /// <summary>The current page, from 0.</summary>
    public int ye_shu_ { get; set => field = Math.Clamp(value, 0, tips.Length - 1); }

    /// <summary>The pages, of which one shows.</summary>
    public required Node[] tips { get; init; }

    /// <summary>The page number.</summary>
    public required Text txt { get; init; }

    /// <summary>The close button of its view, which shows only once the set has been read.</summary>
    public required shuo_ming_close sm_close { get; init; }

    /// <summary>The key that says that the set has been read.</summary>
    public required string sm_wan_txt { get; init; }

    private bool IsRead => Settings.GetInt(sm_wan_txt) != 0;

    /// <summary>Opens the set on a page unless it has been read, with a mode to go back to. Returns whether it did.</summary>
    public bool OpenIfUnread(int page, zhuangtai back)
    {
        if (IsRead) return false;
        camera_0.Enter(zhuangtai.SHUO_MING);
        sm_close.set_close_js.zt_shu_ti = back;
        sm_close.sm_all.Active = true;
        ye_shu_ = page;
        return true;
    }

    protected override void OnEnable()
    {
        ye_shu_ = 0;
        foreach (var page in tips) page.Active = false;
    }

    protected override void LateUpdate()
    {
        foreach (var page in tips) page.Active &= page == tips[ye_shu_];
        tips[ye_shu_].Active = true;
        if (labelled != ye_shu_) txt.Value = $"{ye_shu_ + 1} / {tips.Length}";
        labelled = ye_shu_;
        if (ye_shu_ == tips.Length - 1) Settings.SetInt(sm_wan_txt, 1);
        sm_close.Node.Active = IsRead;
    }
}
