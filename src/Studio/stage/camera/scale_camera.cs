namespace Zivuveri.Studio;

/// <summary>On the camera of a second rig: orbits, zooms and pans it by the touches that begin on one widget.</summary>
public sealed class scale_camera : Behaviour
{
    /// <summary>Such a view is a close look at one figure, so it moves more gently than the stage.</summary>
    private const float Gentleness = 0.39f;

    private camera_rig rig = null!;
    private camera_gestures gestures = null!;

    /// <summary>Where the camera stood when it was enabled.</summary>
    private Vector3 local_position_ti;

    /// <summary>Degrees of orbit for a pixel of drag, before the gain.</summary>
    public required float xi_shu { get; init; }

    /// <summary>From the user's sensitivity to the gain of every gesture.</summary>
    public required Curve xi_shu_xian { get; init; }

    /// <summary>Lets an area drive the rig. The wheel and the right button need <see cref="Widget.TakesGestures"/>.</summary>
    public void Follow(Widget area)
    {
        area.Pressed += sz_down_camera;
        area.Dragged += sz_canera_zt;
    }

    /// <summary>A finger has landed on the area.</summary>
    private void sz_down_camera()
    {
        gestures.Anchor();
        rig.xian_rotate();
    }

    /// <summary>A finger that landed on the area has moved.</summary>
    private void sz_canera_zt()
    {
        gestures.Anchor();
        gestures.Follow(Gentleness * xi_shu_xian.Evaluate(set_camera_xi_shu.Sensitivity), xi_shu);
        rig.xian_rotate();
    }

    /// <summary>Puts the rig back as it was when it was enabled.</summary>
    public void reset_camera_scale_run()
    {
        rig.zhou_x.LocalRotation = rig.zhou_y.LocalRotation = Quaternion.Identity;
        rig.zhou_x.LocalPosition = Vector3.Zero;
        Node.LocalPosition = local_position_ti;
    }

    protected override void Awake()
    {
        rig = new camera_rig(Node);
        gestures = new camera_gestures(rig);
    }

    protected override void OnEnable()
    {
        local_position_ti = Node.LocalPosition;
        reset_camera_scale_run();
    }
}
