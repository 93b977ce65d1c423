namespace Zivuveri.Studio;

/// <summary>
/// Suits the camera and the canvas scaler on its node to a <see cref="tall_screen"/>: once every second, and at once when the
/// window changes its shape, so that a resized window is laid out only once.
/// </summary>
public sealed class sz_for_sb_x : Behaviour
{
    private const float TallMatch = 0.83f, BandBottom = 0.1f, BandHeight = 0.8f;

    /// <summary>The camera's viewport on any other screen.</summary>
    private Rect rect_ti;

    /// <summary>The scaler's match on any other screen.</summary>
    private float match_ti;

    /// <summary>Whether the rules were last applied to a tall screen.</summary>
    private bool wasTall;

    /// <summary>The camera's viewport on a tall screen; null for a band across the middle.</summary>
    public Rect? camera_rect { get; init; }

    /// <summary>The camera on its node, if there is one.</summary>
    private Camera? camera_c => Node.Find<Camera>();

    /// <summary>The scaler on its node, if there is one.</summary>
    private CanvasScaler? ui_scale => Node.Find<CanvasScaler>();

    protected override void Awake()
    {
        (rect_ti, match_ti) = (camera_c?.Viewport ?? default, ui_scale?.Match ?? 0);
        sz_hua_mian();
    }

    protected override void Start() => Repeat(1, sz_hua_mian);

    protected override void Update()
    {
        if (tall_screen.Is != wasTall) sz_hua_mian();
    }

    /// <summary>Applies the rules to the screen as it is now.</summary>
    private void sz_hua_mian()
    {
        wasTall = tall_screen.Is;
        camera_c?.Viewport = wasTall ? camera_rect ?? rect_ti with { Y = BandBottom, Height = BandHeight } : rect_ti;
        ui_scale?.Match = wasTall ? TallMatch : match_ti;
    }
}
