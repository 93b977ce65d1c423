namespace Zivuveri.Studio;

/// <summary>The menu's buttons for the camera's settings.</summary>
public sealed partial class set_set_txt : Behaviour
{
    /// <summary>Opens the camera settings panel.</summary>
    public required Button set_c_v { get; init; }

    /// <summary>The camera settings panel.</summary>
    public required Template set_camera { get; init; }

    /// <summary>Where that panel goes.</summary>
    public required Node Windows { get; init; }

    private static bool InMenu => camera_0.zt_shu is zhuangtai.SET;

    /// <summary>Clicks, if the menu is open.</summary>
    private static void yx_chu_sheng()
    {
        if (InMenu) sheng.click.Play();
    }

    /// <summary>Opens the camera settings panel.</summary>
    private void yx_set_camera()
    {
        if (InMenu) set_camera.Create(Windows);
        yx_chu_sheng();
    }

    protected override void Awake() => set_c_v.Clicked += yx_set_camera;

    protected override void Update() => set_c_v.Interactable = set_ball_btn.Interactable = InMenu;
}
