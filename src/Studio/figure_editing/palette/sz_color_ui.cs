namespace Zivuveri.Studio;

/// <summary>The palette's hue bar and its square of saturation and value.</summary>
public sealed class sz_color_ui : Behaviour
{
    /// <summary>Hue, saturation and value, from 0 to 1. A grey has no hue, so they are kept and not worked out anew.</summary>
    private Vector3 hsv;

    /// <summary>The colour that they stand for, by which a change made elsewhere is noticed.</summary>
    private Color known;

    /// <summary>The palette's preview.</summary>
    public required Image color_tip_tu { get; init; }

    /// <summary>The hue bar.</summary>
    public required Widget color_h_btn { get; init; }

    /// <summary>The square, whose own colour is the pure hue.</summary>
    public required Widget color_sv_btn { get; init; }

    /// <summary>The marker that shows during a drag.</summary>
    public required Node color_pick_tip { get; init; }

    /// <summary>Takes hue, saturation and value from the preview.</summary>
    public void sz_hsv_by_tu() => sz_hsv(color_tip_tu.Color);

    protected override void OnEnable() => sz_hsv_by_tu();

    protected override void Update()
    {
        color_pick_tip.Active = color_h_btn.IsHeld || color_sv_btn.IsHeld;
        if (color_h_btn.IsHeld) sz_color_h();
        else if (color_sv_btn.IsHeld) sz_color_sv();
        else if (color_tip_tu.Color != known) sz_hsv_by_tu();
    }

    /// <summary>Makes a colour the picked one.</summary>
    private void sz_hsv(Color color) => Show(color.ToHsv(), color);

    /// <summary>Picks the hue under the finger, which runs from the top of the bar down.</summary>
    private void sz_color_h() => Pick(hsv with { X = 1 - Mark(color_h_btn.Node.Box!, across: false).Y });

    /// <summary>Picks the saturation and value under the finger.</summary>
    private void sz_color_sv()
    {
        var point = Mark(color_sv_btn.Node.Box!, across: true);
        Pick(hsv with { Y = point.X, Z = point.Y });
    }

    /// <summary>Paints the preview.</summary>
    private void sz_all_tip_tu(Color color) => color_tip_tu.Color = known = color;

    /// <summary>Puts the marker under the finger, within a box. Returns its place: (0, 0) is the bottom left.</summary>
    private Vector2 Mark(Box box, bool across)
    {
        var point = Vector2.Clamp(box.ToLocal(Input.First?.Position ?? Input.Pointer), -box.Size / 2, box.Size / 2);
        color_pick_tip.Position = box.Node.TransformPoint(new(across ? point.X : 0, point.Y, 0));
        return point / box.Size + new Vector2(0.5f);
    }

    private void Pick(Vector3 picked) => Show(picked, Color.FromHsv(picked.X, picked.Y, picked.Z));

    private void Show(Vector3 values, Color color)
    {
        (hsv, color_sv_btn.Node.Renderer!.Color) = (values, Color.FromHsv(values.X, 1, 1));
        sz_all_tip_tu(color);
    }
}
