namespace Zivuveri.Studio;

/// <summary>The fisheye's slider.</summary>
public sealed class set_camera_fisheye : Behaviour
{
    /// <summary>The slider.</summary>
    public required Slider hua_tiao { get; init; }

    /// <summary>Stores a strength, which <see cref="rotate_camera_cs"/> gives the lens before the frame is drawn.</summary>
    private static void sz_fisheye(float strength) => Settings.SetFloat(keys.main_camera_fisheye, strength);

    protected override void Start()
    {
        hua_tiao.Value = Settings.GetFloat(keys.main_camera_fisheye);
        hua_tiao.Changed += sz_fisheye;
    }
}
