namespace Zivuveri.Studio;

/// <summary>The light handle's world angles in the settings, under a stem such as <see cref="keys.guang_date_live"/>.</summary>
public static class guang_date
{
    public static Vector3 Read(string stem)
    {
        var (x, y, z) = keys.LightAngles(stem);
        return new(Settings.GetFloat(x), Settings.GetFloat(y), Settings.GetFloat(z));
    }

    public static void Write(string stem, Vector3 angles)
    {
        var (x, y, z) = keys.LightAngles(stem);
        Settings.SetFloat(x, angles.X);
        Settings.SetFloat(y, angles.Y);
        Settings.SetFloat(z, angles.Z);
        Settings.SetInt(stem, 1);
    }
}
