using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Studio;

/// <summary>A dial for the z angle of one fixed joint: 0 at the top, 180 at the bottom. It acts in every mode.</summary>
public sealed class rotate_xian0 : Behaviour
{
    /// <summary>The camera that shows the dial.</summary>
    public required Camera jingtou { get; init; }

    /// <summary>The joint.</summary>
    public required Node? guan_jie { get => field.Alive(); init; }

    /// <summary>The dial's needle.</summary>
    public required Node rotate_obj { get; init; }

    protected override void OnEnable()
    {
        if (guan_jie is null) return;
        rotate_obj.LocalEuler = rotate_obj.LocalEuler with { Z = -guan_jie.LocalEuler.Z };
        camera_0.Enter(ROTATE);
    }

    protected override void Update()
    {
        if (guan_jie is not { } joint || Input.First is not { } touch) return;
        if (touch.Began || (touch.Moved && camera_0.zt_shu is ROTATEING)) dian_ray(joint, touch.Position);
        if (touch.Ended) camera_0.Enter(ROTATE);
    }

    /// <summary>Sets the needle and the joint to where a screen point meets the dial.</summary>
    private void dian_ray(Node joint, Vector2 point)
    {
        if (jingtou.CastAt(point, Node) is not { } hit) return;
        var place = Node.InverseTransformPoint(hit.Point);
        float angle = float.RadiansToDegrees(MathF.Atan2(Math.Abs(place.X), place.Y));
        Log.Write(number_text.Of(angle));
        camera_0.Enter(ROTATEING);
        if (place.X <= 0) return;
        rotate_obj.LocalEuler = rotate_obj.LocalEuler with { Z = -angle };
        joint.LocalEuler = joint.LocalEuler with { Z = angle };
    }
}
