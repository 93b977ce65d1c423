namespace Zivuveri.Studio;

/// <summary>Menu item that selects the light and opens its handle.</summary>
public sealed class set_guang() : mesh_button(button_style.AllHits)
{
    /// <summary>The light handle.</summary>
    public required Node rotate_obj { get; init; }

    /// <summary>The handle sets.</summary>
    public required rotate_set_all rotate_set_all_js { get; init; }

    /// <summary>The menu's close button.</summary>
    public required set_close set_close_js { get; init; }

    protected override bool Usable => camera_0.zt_shu is zhuangtai.SET;

    protected override void Act()
    {
        (camera_0.xuan_guang, camera_0.xuan_guan_jie, camera_0.xuan_obj) = (rotate_obj, null, null);
        rotate_set_all_js.set_all_rotate(gizmo_set.Light);
        camera_0.Enter(zhuangtai.SET_CENTER);
        camera_rig.Main.Hover().Then(camera_0.Current.zt_rotate);
        set_close_js.Collapse();
    }
}
