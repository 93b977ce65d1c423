namespace Zivuveri.Studio;

/// <summary>The slider for how far the camera moves with a drag.</summary>
public sealed class set_camera_xi_shu : Behaviour
{
    private const float Usual = 1;

    /// <summary>The slider.</summary>
    public required Slider xi_shu_tiao { get; init; }

    /// <summary>The stored sensitivity.</summary>
    public static float Sensitivity => Settings.GetFloat(keys.camera_xi_shu, Usual);

    /// <summary>Stores a sensitivity.</summary>
    private static void SetCameraXiShu(float sensitivity)
    {
        Settings.SetFloat(keys.camera_xi_shu, sensitivity);
        Settings.SetFloat(keys.camera_move_xi_shu, sensitivity);
        Settings.SetFloat(keys.camera_scale_xi_shu, sensitivity);
    }

    /// <summary>Goes back to the usual sensitivity.</summary>
    public void reset_xi_shu()
    {
        xi_shu_tiao.Value = Usual;
        SetCameraXiShu(Usual);
    }

    protected override void Start()
    {
        xi_shu_tiao.Value = Sensitivity;
        xi_shu_tiao.Changed += SetCameraXiShu;
    }
}
