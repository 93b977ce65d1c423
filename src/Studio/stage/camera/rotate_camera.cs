namespace Zivuveri.Studio;

/// <summary>
/// Gives the main camera its stored field of view, and keeps the overlay cameras of the handles at their stored height and
/// turned as the main camera is.
/// </summary>
public sealed class rotate_camera : Behaviour
{
    /// <summary>The lowest that the handle view can be.</summary>
    public const float Lowest = 0.3f;

    /// <summary>The camera of the handle panel.</summary>
    public required Camera rotate_c { get; init; }

    /// <summary>The camera of the scale handle, on a child of the other's node.</summary>
    public required Camera scale_c { get; init; }

    /// <summary>The highest that the handle view can be on this screen, which is also its default.</summary>
    public static float Highest => tall_screen.Is ? 0.8f : 1;

    /// <summary>The stored height of the handle view.</summary>
    public static float Height
    {
        get => Math.Clamp(Settings.GetFloat(keys.rotate_camera_rect_y, Highest), Lowest, Highest);
        set => Settings.SetFloat(keys.rotate_camera_rect_y, value);
    }

    protected override void OnEnable()
    {
        overlay_viewports(Height);
        Scene.Current.MainCamera!.FieldOfView = Math.Clamp(
            Settings.GetFloat(keys.main_camera_view, set_camera.UsualView), set_camera.NarrowestView, set_camera.WidestView);
    }

    protected override void LateUpdate()
    {
        // In every frame, because a window can turn tall at any time.
        overlay_viewports(Height);
        rotate_c.Node.Rotation = Scene.Current.MainCamera!.Node.Rotation;
    }

    /// <summary>On a tall screen the view starts a little up; on any other it slides down until its top is that high.</summary>
    private void overlay_viewports(float height)
    {
        var (y, extent) = tall_screen.Is ? (0.1f, height) : (height - 1, 1);
        rotate_c.Viewport = rotate_c.Viewport with { Y = y, Height = extent };
        scale_c.Viewport = scale_c.Viewport with { Y = y, Height = extent };
    }
}
