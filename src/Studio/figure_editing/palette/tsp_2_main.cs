namespace Zivuveri.Studio;

/// <summary>The palette's colour wheel, which samples its own picture under the finger.</summary>
public sealed class tsp_2_main : Behaviour
{
    /// <summary>A touch that began on the wheel is still down.</summary>
    private bool pan;

    /// <summary>The wheel's picture.</summary>
    public required Picture tex { get; init; }

    /// <summary>The marker of the last sample.</summary>
    public required Node get_p_dian { get; init; }

    /// <summary>The palette's preview.</summary>
    public required Image get_jg { get; init; }

    protected override void OnEnable() => (pan, get_p_dian.Active) = (false, false);

    protected override void Update()
    {
        if (camera_0.zt_shu is not zhuangtai.SET_COLOR || Input.First is not { Ended: false } touch) pan = false;
        else if (touch.Began || (touch.Moved && pan)) cast_ray(touch.Position);
    }

    /// <summary>Samples the wheel at a screen point, if the point is on it.</summary>
    private void cast_ray(Vector2 point)
    {
        var local = Node.Box!.ToLocal(point);
        var fromMiddle = local / Node.Box.Size;
        if (Canvas.TopAt(point) != Node || fromMiddle.Length() > 0.51f) return;
        pan = get_p_dian.Active = true;
        get_p_dian.LocalPosition = new(local, 0);
        var pixel = (fromMiddle + new Vector2(0.5f)) * tex.Size;
        get_jg.Color = tex[(int)pixel.X, (int)pixel.Y];
    }
}
