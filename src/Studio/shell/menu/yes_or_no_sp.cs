namespace Zivuveri.Studio;

/// <summary>A switch that flips as the touch begins, and keeps that touch from orbiting the camera.</summary>
public class yes_or_no_sp() : yes_or_no(TouchPhase.Began)
{
    protected override void Update()
    {
        base.Update();
        if (Usable && Input.First is { Ended: true }) touch_owner.LetGo();
    }

    protected override void Flip()
    {
        touch_owner.Claim(stillsCamera: true);
        base.Flip();
    }
}
