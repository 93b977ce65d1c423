namespace Zivuveri.Studio;

/// <summary>An older move handle: a tap toggles an axis, and one on the middle piece toggles the world's frame.</summary>
public abstract class toggle_move : axis_move
{
    /// <summary>The tap on an axis piece.</summary>
    private readonly axis_tap pan = new(slideCancels: true);

    /// <summary>The middle piece, which turns as the plane or the line in use does.</summary>
    public required Node xyz_obj { get; init; }

    protected override void dian_ray(Touch touch)
    {
        var tapped = axes_of.Piece(pan.Watch(touch));
        if (touch.Began && pan.hit_ti is not null) Take(zhuangtai.RMS_ROTATE);
        if (tapped is axes.xyz) s_xyz = !s_xyz;
        else if (tapped is axes.x or axes.y or axes.z) Choice.set_xyz(tapped.Value);
    }

    protected override void set_move_p(Node subject)
    {
        base.set_move_p(subject);
        xyz_obj.Rotation = (Line.Active ? Line : Plane).Rotation;
    }

    protected override void LetGo()
    {
        base.LetGo();
        pan.hit_ti = null;
    }
}
