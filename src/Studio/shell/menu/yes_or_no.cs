namespace Zivuveri.Studio;

/// <summary>The switch of an option, live in one mode. It flips when a touch ends on it.</summary>
public class yes_or_no(TouchPhase actsWhen = TouchPhase.Ended) : mesh_switch(actsWhen)
{
    /// <summary>The mode in which it is live.</summary>
    public required zhuangtai yx_zt { get; init; }

    protected override bool Usable => camera_0.zt_shu == yx_zt;
}

/// <summary>A switch that flips as the touch begins, and keeps that touch from orbiting the camera.</summary>
public class yes_or_no_sp() : yes_or_no(TouchPhase.Began)
{
    protected override void Flip()
    {
        camera_0.HoldControl();
        base.Flip();
    }
}

/// <summary>A <see cref="yes_or_no_sp"/> that stays live while a prop is being dragged.</summary>
public sealed class yes_or_no_lian : yes_or_no_sp
{
    protected override bool Usable => base.Usable || camera_0.zt_shu is zhuangtai.RMS_MOVE;
}
