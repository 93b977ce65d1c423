namespace Zivuveri.Studio;

/// <summary>The older handle that scales a prop: a tap toggles an axis, and one on the middle piece all three.</summary>
public sealed class rms_scale : prop_scale
{
    /// <summary>The tap on an axis piece.</summary>
    private readonly axis_tap pan = new(slideCancels: false);

    /// <summary>The middle piece, which looks chosen while all three axes are.</summary>
    public required Node xyz_obj { get; init; }

    protected override void dian_ray(Touch touch)
    {
        var tapped = axes_of.Piece(pan.Watch(touch));
        if (touch.Began && pan.hit_ti is not null) Take(zhuangtai.RMS_SCALE);
        if (tapped is axes.xyz) Choice.Chosen = Axes is axes.xyz ? axes.none : axes.xyz;
        else if (tapped is axes.x or axes.y or axes.z) Choice.set_xyz(tapped.Value);
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        (Choice as axis_toggles)?.set_xyz_m(xyz_obj, Axes is axes.xyz);
    }

    protected override void LetGo()
    {
        base.LetGo();
        pan.hit_ti = null;
    }
}
