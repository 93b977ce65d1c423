namespace Zivuveri.Studio;

/// <summary>Gives the cameras their stored settings when the stage starts.</summary>
public sealed class rotate_camera : Behaviour
{
    protected override void OnEnable() =>
        Scene.Current.MainCamera!.FieldOfView = Settings.GetFloat(keys.main_camera_view, set_camera.UsualView);
}
