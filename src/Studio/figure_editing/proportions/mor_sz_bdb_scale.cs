namespace Zivuveri.Studio;

/// <summary>The proportion editor, which stretches each part along its own three axes. It is the root of its template.</summary>
public sealed class mor_sz_bdb_scale : scale_panel
{
    /// <summary>The picked part.</summary>
    public static Node? scale_gj { get => field.Alive(); private set; }

    /// <summary>The scale handle.</summary>
    public required Node sz_scale_cube { get; init; }

    /// <summary>The axes, the plus and the minus.</summary>
    public required Node scale_xyz_obj { get; init; }

    /// <summary>The hint that shows while nothing is picked.</summary>
    public required Node tap_tip { get; init; }

    /// <summary>The instructions.</summary>
    public required Node shuo_ming { get; init; }

    /// <summary>The picture of the follow switch, which is on while the parts below follow.</summary>
    public required switch_look is_sz_lian_tu { get; init; }

    /// <summary>The editor's own history.</summary>
    public required mor_bdb_scale_reundo reundo_cs { get; init; }

    /// <summary>What holds the edited model together.</summary>
    public mor_bdb_scale_sz mor_bdb_sz_cs => (mor_bdb_scale_sz)Copy;

    protected override Node? Picked { get => scale_gj; set => scale_gj = value; }

    public override void da_kai_scale()
    {
        ads.Current?.show_full_ad();
        base.da_kai_scale();
    }

    public override void gj_scale_sz_close()
    {
        base.gj_scale_sz_close();
        (sz_scale_cube.Active, tap_tip.Active) = (false, true);
    }

    /// <summary>Flips the follow switch.</summary>
    public void sz_is_sz_lian()
    {
        SetFollow(Settings.GetInt(keys.mor_bdb_scale_iclude_lian) != 0);
        chu_sheng();
    }

    /// <summary>Stores the proportions and closes.</summary>
    public override void wc_scale_gj()
    {
        base.wc_scale_gj();
        an_no_close_ui();
    }

    /// <summary>Closes without storing.</summary>
    public void an_no_close_ui() => Node.Destroy();

    protected override void OnPicked(Node part, bool again, bool hasPartner)
    {
        if (again) CentreOn(part);
        SetFollow(true);
        (sz_copy_obj.Interactable, tap_tip.Active) = (hasPartner, false);

        // Shown anew, the handle starts over with all three axes.
        sz_scale_cube.Active = false;
        sz_scale_cube.Active = true;

        if (Settings.GetInt(keys.mor_bdb_scale_shuo_ming_is_show) != 0) return;
        Settings.SetInt(keys.mor_bdb_scale_shuo_ming_is_show, 1);
        (shuo_ming.Active, scale_xyz_obj.Active) = (true, false);
    }

    /// <summary>When only the part itself is reset, those below it follow it back as they followed its stretch.</summary>
    protected override void Reset(int part, bool below)
    {
        reundo_cs.add_un_do_on_scale();
        base.Reset(part, below);
        if (below) mor_bdb_sz_cs.HoldScales();
    }

    protected override void sz_copy_run(int part, bool below)
    {
        reundo_cs.add_un_do_on_scale();
        base.sz_copy_run(part, below);
        mor_bdb_sz_cs.HoldScales();
    }

    protected override void MakeWayForDialog(bool open) => (scale_xyz_obj.Active, shuo_ming.Active) = (!open, false);

    private void SetFollow(bool follow)
    {
        Settings.SetInt(keys.mor_bdb_scale_iclude_lian, follow ? 0 : 1);
        is_sz_lian_tu.Show(follow);
    }
}
