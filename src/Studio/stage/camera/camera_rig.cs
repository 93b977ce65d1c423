namespace Zivuveri.Studio;

/// <summary>A camera below a pitch pivot below a yaw pivot, whose position is the point that the camera orbits.</summary>
public sealed class camera_rig(Node camera)
{
    /// <summary>The tilt that puts the target of a flight a little above the middle of the view.</summary>
    private const float FlightTilt = 5;

    /// <summary>The rig of the scene's main camera.</summary>
    public static camera_rig Main => new(Scene.Current.MainCamera!.Node);

    public Node Camera => camera;

    /// <summary>The pitch pivot.</summary>
    public Node zhou_y => camera.Parent!;

    /// <summary>The yaw pivot, which also pans.</summary>
    public Node zhou_x => zhou_y.Parent!;

    public camera_view View
    {
        get => new(zhou_x.LocalEuler.Y, zhou_y.LocalEuler.X, camera.LocalPosition.Z, zhou_x.Position);
        set
        {
            zhou_y.LocalEuler = new(value.ry, 0, 0);
            zhou_x.LocalEuler = new(0, value.rx, 0);
            camera.LocalPosition = camera.LocalPosition with { Z = value.lz };
            zhou_x.Position = value.p;
        }
    }

    /// <summary>Builds the three nodes under a parent. The camera's own component is the caller's to add.</summary>
    public static camera_rig Under(Node parent, string cameraName) =>
        new(parent.AddChild("zhou_x").AddChild("zhou_y").AddChild(cameraName));

    /// <summary>Turns by degrees of yaw and pitch. The pitch stays within 80 degrees of level, however large the step.</summary>
    public void Orbit(float yaw, float pitch)
    {
        zhou_x.LocalEuler = new(0, zhou_x.LocalEuler.Y + yaw, 0);
        zhou_y.LocalEuler = new(Math.Clamp(Pitch + pitch, -80, 80), 0, 0);
    }

    /// <summary>Brings the pitch within its limits and takes out any roll.</summary>
    public void xian_rotate()
    {
        // Going through angles rounds, so a rig that is already sound is left exactly as it is.
        Quaternion yaw = zhou_x.LocalRotation, pitch = zhou_y.LocalRotation;
        if (Math.Abs(Pitch) > 80.001f || (yaw.X, yaw.Z, pitch.Y, pitch.Z) != (0, 0, 0, 0)) Orbit(0, 0);
    }

    /// <summary>Flies to orbit a point from a distance.</summary>
    public Tween FlyTo(Vector3 center, float distance, float tilt = FlightTilt)
    {
        Tween.Position(zhou_x, center);
        Tween.LocalRotation(camera, Rotations.FromEuler(tilt, 0, 0));
        return Dolly(-distance);
    }

    /// <summary>Flies back to the home view.</summary>
    public Tween FlyHome()
    {
        Tween.Position(zhou_x, camera_view.home.p);
        Tween.LocalRotation(zhou_x, Quaternion.Identity);
        Tween.LocalRotation(zhou_y, Quaternion.Identity);
        return Dolly(camera_view.home.lz);
    }

    /// <summary>A flight that goes nowhere, for what must wait as long as a real one.</summary>
    public Tween Hover(float seconds = Tween.Usual) => Dolly(camera.LocalPosition.Z, seconds);

    /// <summary>Takes out the tilt of a flight.</summary>
    public Tween Level(float seconds) => Tween.LocalRotation(camera, Quaternion.Identity, seconds);

    private float Pitch => zhou_y.LocalEuler.X > 180 ? zhou_y.LocalEuler.X - 360 : zhou_y.LocalEuler.X;

    private Tween Dolly(float z, float seconds = Tween.Usual) =>
        Tween.LocalPosition(camera, camera.LocalPosition with { Z = z }, seconds);
}
