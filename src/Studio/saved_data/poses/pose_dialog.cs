namespace Zivuveri.Studio;

/// <summary>A question about one pose slot and one figure, on the dialog's root.</summary>
public abstract class pose_dialog : Behaviour
{
    /// <summary>The slot's thumbnail.</summary>
    private set_guan_jie set_gj_js = null!;

    public required figure_chooser Chooser { get; init; }

    /// <summary>The slot in question.</summary>
    public int Slot { get; private set; }

    /// <summary>The figure in question.</summary>
    protected all_guanjie_date date_js => Chooser.date_js;

    /// <summary>The answer yes.</summary>
    public void an_yes()
    {
        Yes();
        set_gj_js.save();
        an_no();
    }

    /// <summary>The answer no.</summary>
    public void an_no()
    {
        Node.Active = false;
        camera_0.Enter(zhuangtai.DATE);
        sheng.click.Play();
    }

    protected abstract void Yes();

    protected void Open(slot_cell cell)
    {
        (Slot, set_gj_js) = (cell.Slot, cell.Thumbnail<set_guan_jie>());
        camera_0.Enter(zhuangtai.LAST_SURE);
        Node.Active = true;
    }
}
