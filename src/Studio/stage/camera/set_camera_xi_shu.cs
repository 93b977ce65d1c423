namespace Zivuveri.Studio;

/// <summary>The slider for how far the camera moves with a drag.</summary>
public sealed class set_camera_xi_shu : Behaviour
{
    /// <summary>The slider.</summary>
    public required Slider xi_shu_tiao { get; init; }

    /// <summary>Stores a sensitivity.</summary>
    private static void SetCameraXiShu(float sensitivity)
    {
        Settings.SetFloat(keys.camera_xi_shu, sensitivity);
        Settings.SetFloat(keys.camera_move_xi_shu, sensitivity);
        Settings.SetFloat(keys.camera_scale_xi_shu, sensitivity);
    }

    /// <summary>Goes back to the usual sensitivity.</summary>
    public void reset_xi_shu() => SetCameraXiShu(xi_shu_tiao.Value = 1);

    protected override void Start()
    {
        xi_shu_tiao.Value = Settings.GetFloat(keys.camera_xi_shu, 1);
        xi_shu_tiao.Changed += SetCameraXiShu;
    }
}
