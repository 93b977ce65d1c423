namespace Zivuveri.Studio;

/// <summary>A surface over the stage through which the user aims the main camera at what a scene's picture is to show.</summary>
public sealed class viewfinder : Behaviour
{
    private camera_gestures gestures = null!;

    public required Widget Surface { get; init; }

    protected override void Awake() => gestures = new camera_gestures(camera_rig.Main);

    protected override void Update()
    {
        gestures.Anchor();
        gestures.Follow(Surface.IsHeld ? camera_0.Current.Gain : 0, camera_0.Current.xi_shu);
    }
}
