namespace Zivuveri.Studio;

/// <summary>
/// What both proportion editors do: choose a figure, open a copy of its model beside an untouched reference, reset a part or
/// copy it to the other side, and store the result. Picking is in the other half of this class.
/// </summary>
public abstract partial class scale_panel : Behaviour
{
    /// <summary>The reference is never seen from nearer than this.</summary>
    private const float ReferenceDistance = 8;

    /// <summary>The slot of the toggle that is being switched.</summary>
    private int mor_shu_ti;

    /// <summary>A choice clicks, as it does not while the toggles are being set up.</summary>
    private bool is_ks_sheng;

    /// <summary>The reference's joints by number. Their hierarchy says what lies below a part.</summary>
    private Node[] all_mor_ck = [];

    /// <summary>The main camera, which rests while the editor is open.</summary>
    private Camera? zhu_camera;

    /// <summary>The editor's own camera, below a pitch pivot, an orbit centre and the root of the rig.</summary>
    public required Camera jing_tou { get; init; }

    /// <summary>The choice of figure: one toggle for each slot, of which the first is slot 0.</summary>
    public required Node all_tog_obj { get; init; }

    /// <summary>The model to edit, for each family. Its first child, joint 0, carries an <see cref="edit_copy"/>.</summary>
    public required Template[] mor_scale_objs { get; init; }

    /// <summary>The reference, for each family.</summary>
    public required Template[] mor_scale_ck_objs { get; init; }

    /// <summary>The controls of an open figure.</summary>
    public required Node sz_scale_obj { get; init; }

    /// <summary>The controls of a picked part.</summary>
    public required Node sz_scale_all { get; init; }

    /// <summary>The dialog that asks whether a reset takes in the parts below.</summary>
    public required Node reset_scale_last_sure_obj { get; init; }

    /// <summary>The dialog that asks the same of a copy.</summary>
    public required Node copy_scale_last_sure_obj { get; init; }

    /// <summary>The reset takes in the parts below.</summary>
    public required Toggle is_includ_c { get; init; }

    /// <summary>The copy takes in the parts below.</summary>
    public required Toggle is_includ_c_copy { get; init; }

    /// <summary>The copy button.</summary>
    public required Button sz_copy_obj { get; init; }

    /// <summary>The picture on the control that shows the reference.</summary>
    public required Renderer mor_ck_sh_tu { get; init; }

    /// <summary>That picture for each family.</summary>
    public required Texture[] mor_ck_sh_tus { get; init; }

    /// <summary>A mark in the figure's colour.</summary>
    public required Renderer sz_scale_slider_dian { get; init; }

    /// <summary>That colour for a plain, a red, a green and a blue figure.</summary>
    public required Color[] sz_scale_slider_dian_cs { get; init; }

    /// <summary>The chosen figure.</summary>
    public figure_slot mor_shu { get; private set; } = figure_slot.All[0];

    /// <summary>The model that is being edited.</summary>
    public Node? mor_ti { get; private set; }

    /// <summary>The reference.</summary>
    public Node? mor_ck_ti { get; private set; }

    protected edit_copy Copy => mor_ti!.Children[0].Get<edit_copy>();

    private camera_rig Rig => new(jing_tou.Node);

    private Node RigRoot => Rig.zhou_x.Parent!;

    /// <summary>Clicks.</summary>
    public static void chu_sheng() => sheng.click.Play();

    /// <summary>The joints of the model that is being edited, by number.</summary>
    public Node[] fan_all_gj() => mor_ti is null ? [] : Copy.all_guanjie;

    /// <summary>Notes whose toggle is about to report.</summary>
    public void sz_mor_shu_ti(int slot) => mor_shu_ti = slot;

    /// <summary>Chooses that figure, if its toggle has gone on.</summary>
    public void sz_mor_shu(bool on)
    {
        if (!on) return;
        mor_shu = figure_slot.All[mor_shu_ti];
        if (is_ks_sheng) chu_sheng();
    }

    /// <summary>Opens the chosen figure.</summary>
    public virtual void da_kai_scale()
    {
        int family = (int)mor_shu.Family;
        (all_tog_obj.Active, sz_scale_obj.Active) = (false, true);
        mor_ti = mor_scale_objs[family].Create(RigRoot);
        mor_ck_ti = mor_scale_ck_objs[family].Create(RigRoot, reference => reference.Active = false);
        all_mor_ck = joint_numbers.Table(mor_ck_ti.Children[0]);
        (mor_ck_sh_tu.Texture, sz_scale_slider_dian.Color) = (mor_ck_sh_tus[family], sz_scale_slider_dian_cs[mor_shu.Variant]);
        mor_set_by_id.scale_mor_shu_to_id(mor_shu);
        gj_scale_sz_close();
        RigRoot.Active = true;
    }

    /// <summary>Resets the picked part, after asking about the parts below it if it has any.</summary>
    public void sz_scale_gj_reset_last_sure() => Ask(reset_scale_last_sure_obj, is_includ_c, Reset);

    /// <summary>The reset dialog's yes.</summary>
    public void sz_scale_gj_reset() => Confirm(is_includ_c, Reset);

    /// <summary>Copies the picked part to the other side, after asking about the parts below it if it has any.</summary>
    public void sz_copy_gj_reset_last_sure() => Ask(copy_scale_last_sure_obj, is_includ_c_copy, sz_copy_run);

    /// <summary>The copy dialog's yes.</summary>
    public void sz_scale_gj_copy() => Confirm(is_includ_c_copy, sz_copy_run);

    /// <summary>Puts away whichever dialog is open.</summary>
    public void CloseDialog()
    {
        reset_scale_last_sure_obj.Active = copy_scale_last_sure_obj.Active = false;
        MakeWayForDialog(false);
        chu_sheng();
    }

    /// <summary>Shows the reference in place of the edited model.</summary>
    public void show_ck_ti()
    {
        (mor_ck_ti!.Active, mor_ti!.Active) = (true, false);
        if (Vector3.Distance(jing_tou.Node.Position, (Picked ?? mor_ck_ti).Position) < ReferenceDistance)
            jing_tou.Node.LocalPosition = new(0, 0, -ReferenceDistance);
    }

    /// <summary>Shows the edited model again.</summary>
    public void hide_ck_ti() => (mor_ti!.Active, mor_ck_ti!.Active) = (true, false);

    /// <summary>Stores the proportions, and gives them to the figure if it is on the stage.</summary>
    public virtual void wc_scale_gj()
    {
        Copy.save_scale();
        mor_set_by_id.Current.sz_scale_mor(mor_shu);
        chu_sheng();
    }

    /// <summary>Gives a part, or a part and all below it, the scale that it was modelled in.</summary>
    protected virtual void Reset(int part, bool below)
    {
        foreach (int joint in Reach(part, below)) Copy.all_guanjie[joint].LocalScale = Vector3.One;
    }

    /// <summary>Gives the scale of a part, or of a part and all below it, to the other side.</summary>
    protected virtual void sz_copy_run(int part, bool below)
    {
        var joints = Copy.all_guanjie;
        foreach (int joint in Reach(part, below)) joints[joint + copy_dui_yin_shu - part].LocalScale = joints[joint].LocalScale;
    }

    /// <summary>Hides what must not show through a dialog, or shows it again.</summary>
    protected abstract void MakeWayForDialog(bool open);

    protected override void OnEnable()
    {
        (RigRoot.Active, sz_scale_obj.Active, all_tog_obj.Active, is_ks_sheng) = (false, false, true, false);
        all_tog_obj.FindBelow<Toggle>().First().IsOn = true;
        (mor_shu, is_ks_sheng) = (figure_slot.All[0], true);
        zhu_camera = Scene.Current.MainCamera;
        zhu_camera?.Enabled = false;
    }

    protected override void OnDisable()
    {
        zhu_camera?.Enabled = true;
        RigRoot.Active = false;
        mor_ti?.Destroy();
        mor_ck_ti?.Destroy();
        mor_ti = mor_ck_ti = Picked = null;
    }

    private IEnumerable<int> Reach(int part, bool below) =>
        below ? all_mor_ck[part].Subtree().Select(joint_numbers.Number) : [part];

    private void Ask(Node dialog, Toggle below, Action<int, bool> edit)
    {
        chu_sheng();
        if (Picked?.Number() is not { } part) return;
        if (all_mor_ck[part].Children.Count == 0)
        {
            edit(part, false);
            return;
        }
        (below.IsOn, dialog.Active) = (false, true);
        MakeWayForDialog(true);
    }

    private void Confirm(Toggle below, Action<int, bool> edit)
    {
        if (Picked is { } part) edit(part.Number(), below.IsOn);
        CloseDialog();
    }
}
