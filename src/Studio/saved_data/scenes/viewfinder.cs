namespace Zivuveri.Studio;

/// <summary>A surface over the stage through which the user aims the main camera at what a scene's picture is to show.</summary>
public sealed class viewfinder : Behaviour
{
    private static Scene? openIn;

    private camera_gestures gestures = null!;

    /// <summary>While it is open the selection goes unmarked, or its outline would be in the picture.</summary>
    public static bool IsOpen => openIn == Scene.Current;

    public required Widget Surface { get; init; }

    protected override void Awake() => gestures = new camera_gestures(camera_rig.Main);

    protected override void OnEnable() => openIn = Scene.Current;

    protected override void OnDisable() => openIn = null;

    protected override void Update()
    {
        gestures.Anchor();
        gestures.Follow(Surface.IsHeld ? camera_0.Current.Gain : 0, camera_0.Current.xi_shu);
    }
}
