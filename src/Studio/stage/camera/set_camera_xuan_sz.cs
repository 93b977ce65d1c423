namespace Zivuveri.Studio;

/// <summary>The tabs of the camera settings panel.</summary>
public sealed class set_camera_xuan_sz : Behaviour
{
    private const float TabHeight = 26, ChosenTabHeight = 32;

    /// <summary>The tabs' rectangles.</summary>
    public required Box[] xuan_btns { get; init; }

    /// <summary>The pages, one for each tab.</summary>
    public required Node[] xuan_uis { get; init; }

    /// <summary>Shows one page, and raises its tab.</summary>
    public void sz_xuan_ui(int page)
    {
        for (int i = 0; i < xuan_uis.Length; i++)
            (xuan_uis[i].Active, xuan_btns[i].Height) = (i == page, i == page ? ChosenTabHeight : TabHeight);
    }

    protected override void OnEnable() => sz_xuan_ui(0);
}
