namespace Zivuveri.Studio;

/// <summary>A menu entry that gives way to the instructions or the information page.</summary>
public sealed class shuo_ming : mesh_button
{
    /// <summary>The close button of the view to open, which knows the view and its mode.</summary>
    public required shuo_ming_close sm_close_js { get; init; }

    protected override bool Usable => camera_0.zt_shu is zhuangtai.SET;

    protected override void Act()
    {
        sm_close_js.sm_all.Active = true;
        sm_close_js.set_close_js.Collapse(atOnce: true);
        camera_0.Enter(sm_close_js.zt_shu);
    }
}
