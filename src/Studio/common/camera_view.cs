namespace Zivuveri.Studio;

/// <summary>Where a camera rig stands: yaw, pitch, the camera's local z (minus its distance) and the orbit's centre.</summary>
public readonly record struct camera_view(float rx, float ry, float lz, Vector3 p)
{
    /// <summary>Straight on, from ten units away.</summary>
    public static readonly camera_view home = new(0, 0, -10, Vector3.Zero);

    /// <summary>Reads the keys under a stem such as <see cref="keys.camera_date_live"/>.</summary>
    public static camera_view Read(string stem)
    {
        var key = keys.CameraNumbers(stem);
        var center = new Vector3(Settings.GetFloat(key.px), Settings.GetFloat(key.py), Settings.GetFloat(key.pz));
        return new(Settings.GetFloat(key.rx), Settings.GetFloat(key.ry), Settings.GetFloat(key.lz, home.lz), center);
    }

    /// <summary>Writes the keys under a stem, and sets the stem itself as their flag.</summary>
    public void Write(string stem)
    {
        var key = keys.CameraNumbers(stem);
        Settings.SetFloat(key.rx, rx);
        Settings.SetFloat(key.ry, ry);
        Settings.SetFloat(key.lz, lz);
        Settings.SetFloat(key.px, p.X);
        Settings.SetFloat(key.py, p.Y);
        Settings.SetFloat(key.pz, p.Z);
        Settings.SetInt(stem, 1);
    }
}
