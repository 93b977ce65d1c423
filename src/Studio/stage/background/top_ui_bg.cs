using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Studio;

/// <summary>Opens and closes the background panel. All that changes in between is one step of the history.</summary>
public sealed class top_ui_bg : Behaviour
{
    /// <summary>The animator's flag: the panel is open.</summary>
    public const string set_bg = "set_bg";

    /// <summary>The mode to return to.</summary>
    private zhuangtai zt_ti;

    /// <summary>The background as it was when the panel opened.</summary>
    private string[] date_bg_ti = [];

    /// <summary>The toolbar button.</summary>
    public required Button set_bg_button { get; init; }

    /// <summary>Slides the panel in and out.</summary>
    public required Animator dong_hua { get; init; }

    /// <summary>The chooser on the panel.</summary>
    public required set_bg set_bg_js { get; init; }

    /// <summary>Opens the panel.</summary>
    public void seting_bg()
    {
        zt_ti = camera_0.Enter(SET_BG);
        dong_hua.SetBool(set_bg, true);
        sheng.click.Play();
        date_bg_ti = undo_kind_background.Capture();
        set_bg_js.set_m_show();
    }

    /// <summary>Closes the panel.</summary>
    public void close_seting_bg()
    {
        camera_0.Enter(zt_ti);
        dong_hua.SetBool(set_bg, false);
        sheng.click.Play();
        set_bg_js.set_m_hide();
        set_un_do();
    }

    protected override void Awake() => set_bg_button.Clicked += seting_bg;

    protected override void Update()
    {
        set_bg_button.Interactable = camera_0.zt_shu.IsSettled;
        if (set_bg_button.IsHeld) touch_owner.Claim(stillsCamera: true);
    }

    /// <summary>Records the change, if there was one.</summary>
    private void set_un_do()
    {
        string[] now = undo_kind_background.Capture();
        if (now.SequenceEqual(date_bg_ti)) return;
        re_un_do.Current.add_un_do(undo_entry.Of(undo_kind.background, [.. date_bg_ti, .. now]));
    }
}
