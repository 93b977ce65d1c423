namespace Zivuveri.Studio;

/// <summary>
/// Tilts the sky's camera against the main camera's pitch. That camera and its sky both stand on their heads, so on the screen
/// the sky moves with the stage.
/// </summary>
public sealed class sky_box_camera : Behaviour
{
    private Camera own = null!, main_c = null!;

    /// <summary>Its angles as it was built. Angles read back from a tilted node would creep.</summary>
    private Vector3 rest;

    protected override void Start() => (own, main_c, rest) = (Node.Get<Camera>(), Scene.Current.MainCamera!, Node.Euler);

    protected override void LateUpdate()
    {
        Node.Euler = rest with { X = -main_c.Node.Parent!.Euler.X };
        (own.FieldOfView, own.Framing) = (main_c.FieldOfView, main_c.Framing);
    }
}
