namespace Zivuveri.Studio;

/// <summary>A switch that flips as the touch begins, and keeps that touch from orbiting the camera.</summary>
public class yes_or_no_sp() : yes_or_no(TouchPhase.Began)
{
    protected override void Flip()
    {
        camera_0.HoldControl();
        base.Flip();
    }
}
