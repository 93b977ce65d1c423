using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Studio;

/// <summary>Shows and hides the toolbars by the mode, and lets them slip away while the user is only looking.</summary>
public sealed class ui_s_h : Behaviour
{
    /// <summary>The animator's flags: the bars are away; the menu's side, the saves' side, the share button show.</summary>
    public const string hide = "hide", set = "set", date = "date", share = "share";

    /// <summary>The seconds left before the toolbars hide.</summary>
    private float time;

    /// <summary>No finger is on the stage, so the share button may show.</summary>
    private bool share_b;

    /// <summary>The animator of the toolbars, undo and redo included.</summary>
    public required Animator ui_dh { get; init; }

    /// <summary>Holds the share button.</summary>
    public required Node share_bian { get; init; }

    /// <summary>The seconds without a touch after which the toolbars hide.</summary>
    public required float hide_time { get; init; }

    protected override void Start() => time = hide_time;

    protected override void Update()
    {
        if (Input.First is not { } touch) share_b = true;
        else if (touch.Began) Test(touch.Position);

        // A mouse that moves over the window is a hand on its way to the screen: the bars are back before the click.
        if (Input.TouchCount > 0 || Input.MouseMoved) time = hide_time;

        var mode = camera_0.zt_shu;
        bool idle = time > 0 && mode is VIEW or LODE_CENTER;
        share_bian.Active = idle && share_b;
        ui_dh.SetBool(share, share_bian.Active);
        if (time <= 0 || mode is SHARE or SHUO_MING or INFOR) ui_dh.SetBool(hide, true);
        else if (idle || mode.IsHandWork) ui_dh.SetBool(hide, false);
        if (idle) time -= Time.Delta;

        if (mode is SHARE or LAST_SURE) return;
        if (mode is not SET) ui_dh.SetBool(set, mode is not DATE);
        if (mode is not DATE) ui_dh.SetBool(date, mode is not SET);
    }

    /// <summary>A touch on a figure or a prop puts the share button away, and one on a control keeps it.</summary>
    private void Test(Vector2 point)
    {
        if (Canvas.TopAt(point) is not null) share_b = true;
        else if (Scene.Current.MainCamera!.Cast(point, layers.pickable) is not null) share_b = false;
    }
}
