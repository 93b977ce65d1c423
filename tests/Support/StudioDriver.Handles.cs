namespace Zivuveri.Tests;

public sealed partial class StudioDriver
{
    /// <summary>The rotation handle that is shown.</summary>
    public drag_frame Handle => Find<drag_frame>();

    /// <summary>A part of that handle: the ring "x", "y" or "z", or a disc.</summary>
    public handle_part Part(string name) => Handle.Node.Subtree().Single(node => node.Name == name).Get<handle_part>();

    /// <summary>Where a world direction from the centre of a handle's part shows, in lengths of the part's radius.</summary>
    public static Vector2 OnHandle(handle_part part, Vector3 direction) =>
        camera_0.Current.jingtou_rotate.ToScreen(part.Node.Position + direction * part.Radius * part.Node.WorldScale.X);

    /// <summary>The same for a direction across the screen.</summary>
    public static Vector2 OnHandle(handle_part part, float right, float up) =>
        OnHandle(part, camera_rig.Main.Camera.Rotation.Turn(new(right, up, 0)));

    /// <summary>Looks at the stage from a yaw and a pitch.</summary>
    public void LookFrom(float yaw, float pitch = 0)
    {
        Rig.View = Rig.View with { rx = yaw, ry = pitch };
        Step();
    }

    /// <summary>Brings the camera close to a small part, as a user does before picking it.</summary>
    public void LookCloselyAt(Node joint, float yaw)
    {
        Rig.View = new(yaw, 0, -2.5f, joint.Position);
        Step();
    }

    /// <summary>Drags around the handle's centre, anticlockwise, on the ring or disc that faces the camera.</summary>
    public void Sweep(handle_part part, float degrees, float from = 45, bool release = true)
    {
        Press(At(from));
        Assert.Same(part, Handle.Held);
        for (int i = 1; i <= 12; i++) MoveTo(At(from + degrees * i / 12), frames: 1);
        if (!release) return;
        Release();
        Step();

        Vector2 At(float angle) => OnHandle(part, float.CosPi(angle / 180), float.SinPi(angle / 180));
    }

    /// <summary>Swings the selected free joint by its z ring, which faces the camera in the home view.</summary>
    public void Swing(float degrees) => Sweep(Part("z"), degrees);
}
