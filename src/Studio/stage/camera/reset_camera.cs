namespace Zivuveri.Studio;

/// <summary>Menu item that flies the camera back to its home view.</summary>
public sealed class reset_camera() : mesh_button(button_style.AllHits)
{
    /// <summary>The menu.</summary>
    public required set_main set_main { get; init; }

    /// <summary>The main camera's behaviour.</summary>
    public required camera_0 camera_js { get; init; }

    protected override bool Usable => camera_0.zt_shu is zhuangtai.SET;

    protected override void Act()
    {
        camera_js.save_camera(home: true);
        set_main.CloseWhile(camera_js.rig.FlyHome());
    }
}
