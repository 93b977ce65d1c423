namespace Zivuveri.Studio;

/// <summary>Keeps the main camera's fisheye at the stored strength, and round whatever shape the window takes.</summary>
public sealed class rotate_camera_cs : Behaviour
{
    protected override void LateUpdate()
    {
        if (Scene.Current.MainCamera!.Node.Find<Fisheye>() is not { } lens) return;
        lens.Horizontal = Settings.GetFloat(keys.main_camera_fisheye);
        lens.Vertical = lens.Horizontal / Screen.Height * Screen.Width;
    }
}
