namespace Zivuveri.Studio;

/// <summary>Where a camera rig stands: yaw, pitch, the camera's local z (minus its distance) and the orbit's centre.</summary>
public readonly record struct camera_view(float rx, float ry, float lz, Vector3 p)
{
    /// <summary>Straight on, from ten units away.</summary>
    public static readonly camera_view home = new(0, 0, -10, Vector3.Zero);

    /// <summary>Reads the keys under a stem such as <see cref="keys.camera_date_live"/>.</summary>
    public static camera_view Read(string stem) => new(
        Settings.GetFloat(stem + "_rx"),
        Settings.GetFloat(stem + "_ry"),
        Settings.GetFloat(stem + "_lz", home.lz),
        new(Settings.GetFloat(stem + "_px"), Settings.GetFloat(stem + "_py"), Settings.GetFloat(stem + "_pz")));

    /// <summary>Writes the keys under a stem, and sets the stem itself as their flag.</summary>
    public void Write(string stem)
    {
        foreach (var (suffix, value) in new[] { ("_rx", rx), ("_ry", ry), ("_lz", lz), ("_px", p.X), ("_py", p.Y), ("_pz", p.Z) })
            Settings.SetFloat(stem + suffix, value);
        Settings.SetInt(stem, 1);
    }
}
