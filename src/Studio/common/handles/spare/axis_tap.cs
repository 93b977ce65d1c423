namespace Zivuveri.Studio;

/// <summary>A tap on an axis piece, which takes effect only if the touch ends on the piece that it began on.</summary>
/// <param name="slideCancels">A finger that strays and comes back is no longer tapping.</param>
public sealed class axis_tap(bool slideCancels)
{
    /// <summary>Where the touch began.</summary>
    private Vector2 ks_dian;

    /// <summary>The piece on which a tap is pending.</summary>
    public Node? hit_ti { get; set; }

    /// <summary>Follows touch 0, and returns the piece in the frame in which its tap is complete.</summary>
    public Node? Watch(Touch touch)
    {
        if (touch.Began)
            (hit_ti, ks_dian) = (Canvas.TopAt(touch.Position) is { Tag: tags.rms_xyz } piece ? piece : null, touch.Position);
        if (slideCancels && tap_slop.Exceeded(ks_dian, touch.Position)) hit_ti = null;
        if (!touch.Ended || hit_ti is null || Canvas.TopAt(touch.Position) != hit_ti) return null;
        sheng.click.Play();
        return hit_ti;
    }
}
