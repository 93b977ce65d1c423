namespace Zivuveri.Studio;

/// <summary>A handle that scales the selected prop along a choice of its own axes.</summary>
public abstract class prop_scale : scale_handle
{
    public required axis_choice Choice { get; init; }

    /// <summary>The frame of the axis pieces, which turns as the prop does.</summary>
    public required Node rotate_obj { get; init; }

    protected override zhuangtai Idle => zhuangtai.RMS;

    protected override axes Axes => Choice.Chosen;

    protected override void Follow(Touch touch, Node subject)
    {
        dian_ray(touch);
        base.Follow(touch, subject);
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        if (guan_jie is { } prop) rotate_obj.Rotation = prop.Rotation;
    }

    /// <summary>Lets a touch work the axis pieces.</summary>
    protected abstract void dian_ray(Touch touch);
}
