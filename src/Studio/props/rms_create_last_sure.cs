namespace Zivuveri.Studio;

/// <summary>The dialog that shows a prop of the catalogue and adds it, after taking the text for a text prop.</summary>
public sealed class rms_create_last_sure : Behaviour
{
    /// <summary>The word that a text prop starts out with.</summary>
    public static readonly Phrase placeholder = new("TEXT", "文本", "文字", "TEXT");

    /// <summary>The mode that no returns to.</summary>
    private zhuangtai zt_ti;

    /// <summary>The menu's close button.</summary>
    public required set_close close_obj { get; init; }

    /// <summary>The props.</summary>
    public required all_rms_date rms_date_js { get; init; }

    /// <summary>Shows the chosen prop.</summary>
    public required set_yu_lan_rms set_yu_lan_rms { get; init; }

    /// <summary>The dialog in which the text is typed.</summary>
    public required Node txt_bg { get; init; }

    /// <summary>The field in it.</summary>
    public required TextField keyinput { get; init; }

    private int Chosen => set_yu_lan_rms.ck_shu;

    /// <summary>Tells the dialog, before it is shown, where no leads back to and which template it offers.</summary>
    public void set_can_shu(zhuangtai back, int template) => (zt_ti, set_yu_lan_rms.ck_shu) = (back, template);

    /// <summary>Adds the prop, or first asks for its text.</summary>
    public void press_yes()
    {
        sheng.click.Play();
        Node.Active = false;
        if (Chosen != prop_name.TextTemplate)
        {
            create_obj();
            return;
        }
        camera_0.Enter(zhuangtai.TXT_INPUT);
        txt_bg.Active = true;
        keyinput.Value = placeholder.Text;
        keyinput.Focus();
    }

    /// <summary>Goes back to the catalogue.</summary>
    public void press_no()
    {
        sheng.click.Play();
        Node.Active = false;
        camera_0.Enter(zt_ti);
    }

    /// <summary>Ends the typing, and adds the text prop with what has been typed.</summary>
    public void FinishTyping()
    {
        keyinput.Blur();
        if (camera_0.zt_shu is not zhuangtai.TXT_INPUT) return;
        create_obj();
        txt_bg.Active = false;
    }

    protected override void Awake()
    {
        keyinput.Changed += text => keyinput.Value = text.Replace(scene_slot.TextSeparator, "");
        keyinput.EndEdit += _ =>
        {
            // A key that gives the keyboard up ends the typing; a stray click beside the field must not.
            if (!Input.Keystrokes.IsEmpty) FinishTyping();
        };
    }

    /// <summary>Adds the chosen prop, selects it, and closes the menu while the camera flies to it.</summary>
    private void create_obj()
    {
        var name = rms_date_js.NextName(Chosen);
        re_un_do.Current.RecordPropAdded(name.NodeName);
        if (Chosen == prop_name.TextTemplate) Settings.SetString(keys.rms_txt(name.NodeName), keyinput.Value);
        Settings.SetString(keys.rms_lian(name.NodeName), "");
        Settings.SetString(keys.rms_color(name.NodeName), "");
        var prop = rms_date_js.Add(name);
        rms_date_js.save_rms(0);

        (camera_0.xuan_obj, camera_0.xuan_guan_jie) = (prop, null);
        camera_0.Enter(zhuangtai.SET_CENTER_RMS);
        rotate_set_all.Current.set_all_rotate(gizmo_set.Prop);
        var rig = camera_rig.Main;
        var aim = prop.Position + prop.Get<rms_obj_set>().AimAbove * Vector3.UnitY;
        rig.FlyTo(aim, Vector3.Distance(rig.Camera.Position, prop.Position)).Then(camera_0.Current.zt_rms);
        close_obj.Collapse();
    }
}
