namespace Zivuveri.Studio;

/// <summary>The light handle's world angles in the settings, under a stem such as <see cref="keys.guang_date_live"/>.</summary>
public static class guang_date
{
    public static Vector3 Read(string stem) =>
        new(Settings.GetFloat(stem + "_x"), Settings.GetFloat(stem + "_y"), Settings.GetFloat(stem + "_z"));

    public static void Write(string stem, Vector3 angles)
    {
        Settings.SetFloat(stem + "_x", angles.X);
        Settings.SetFloat(stem + "_y", angles.Y);
        Settings.SetFloat(stem + "_z", angles.Z);
        Settings.SetInt(stem, 1);
    }
}
