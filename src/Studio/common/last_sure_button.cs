namespace Zivuveri.Studio;

/// <summary>The yes or the no of a confirmation dialog. The name of the yes ends in "_yes". Both close the dialog.</summary>
public abstract class last_sure_button : mesh_button
{
    protected last_sure_button() : base(button_style.AllHits | button_style.PressOffset) => tm_shu = 0.5f;

    /// <summary>The root of the dialog.</summary>
    public required Node dialog { get; init; }

    protected bool IsYes => Node.Name.EndsWith("_yes", StringComparison.Ordinal);

    protected override bool Usable => camera_0.zt_shu is zhuangtai.LAST_SURE;

    /// <summary>The mode that no returns to.</summary>
    protected abstract zhuangtai Back { get; }

    /// <summary>Shows the dialog and waits for its answer.</summary>
    public void Ask()
    {
        camera_0.Enter(zhuangtai.LAST_SURE);
        dialog.Active = true;
    }

    /// <summary>Does what was asked about, and sees to it that the mode moves on.</summary>
    protected abstract void Yes();

    protected virtual void No() => camera_0.Enter(Back);

    protected sealed override void Act()
    {
        if (IsYes) Yes();
        else No();
        dialog.Active = false;
    }
}
