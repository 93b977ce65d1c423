namespace Zivuveri.Studio;

/// <summary>The menu's close button. The menu's items hang below its node, so they come and go with it.</summary>
public sealed class set_close() : mesh_button(button_style.AllHits | button_style.NeverDims)
{
    /// <summary>The menu's backdrop.</summary>
    public required Node bg { get; init; }

    /// <summary>The mode to return to when the menu or the instructions close.</summary>
    public zhuangtai zt_shu_ti { get; set; }

    protected override bool Usable => camera_0.zt_shu is zhuangtai.SET;

    /// <summary>Closes the menu and returns to the stage.</summary>
    public void yx_close()
    {
        Collapse();
        camera_0.Enter(zt_shu_ti);
    }

    /// <summary>Closes the menu and leaves the mode to the caller.</summary>
    public void Collapse(bool atOnce = false)
    {
        if (atOnce) popup.CloseAtOnce(bg);
        else popup.Close(bg);
        Node.Active = false;
    }

    protected override void Act() => yx_close();
}
