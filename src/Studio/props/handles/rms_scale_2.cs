namespace Zivuveri.Studio;

/// <summary>Scales the selected prop. Shrinking stops once any chosen axis is small, so it keeps its shape.</summary>
public sealed class rms_scale_2 : prop_scale
{
    private const float LineEndDistance = 8;

    /// <summary>The line lies on the stage, so it ends at the point there that shows behind the plus and the minus.</summary>
    protected override Vector3 LineEnd =>
        jingtou_main.RayThrough(Node.FindAbove<Camera>()!.ToScreen(base.LineEnd)).At(LineEndDistance);

    protected override Vector3 Limit(Vector3 before, Vector3 after) => Axes.Least(before) < Smallest ? before : after;

    protected override void dian_ray(Touch touch)
    {
        if (touch.Began) Choice.Choose(Canvas.TopAt(touch.Position));
    }
}
