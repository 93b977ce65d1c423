namespace Zivuveri.Studio;

/// <summary>The close button of the window of saves. The tabs and pages hang below its node, and come and go with it.</summary>
public sealed class date_close() : mesh_button(button_style.AllHits | button_style.NeverDims)
{
    /// <summary>The window's backdrop.</summary>
    public required Node bg { get; init; }

    /// <summary>The mode to return to.</summary>
    public zhuangtai zt_shu_ti { get; set; }

    protected override bool Usable => camera_0.zt_shu is zhuangtai.DATE;

    protected override void Act()
    {
        popup.Close(bg);
        Node.Active = false;
        camera_0.Enter(zt_shu_ti);
        camera_0.Current.save_0_base();
    }
}
