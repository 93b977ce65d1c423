namespace Zivuveri.Studio;

/// <summary>What the share overlay's animation calls as it plays: the shutter, the capture and its own end.</summary>
public sealed class dh_hide_share : share_shutter
{
    private static readonly LayerMask WithBackground = LayerMask.Of(layers.sky, layers.scenery, layers.stage);

    /// <summary>The camera that takes the picture without background. Being the stage's own, its picture lines up.</summary>
    public required Camera jie_tu_camera { get; init; }

    /// <summary>The share window.</summary>
    public required Node share_xuan_obj { get; init; }

    /// <summary>The banner's node.</summary>
    public required Node ads { get; init; }

    /// <summary>Takes both pictures when this frame ends, and opens the share window.</summary>
    public void CaptureByRect() => Run(Capture());

    /// <summary>Ends the overlay and brings the banner back.</summary>
    public void hide_obj() => (ads.Active, Node.Active) = (true, false);

    private IEnumerable<Wait> Capture()
    {
        share_xuan.bg_tex = share_xuan.bg_tm_tex = null;
        yield return Wait.EndOfFrame;
        var stageCameras = Scene.Current.Cameras.Where(camera => camera.Depth <= jie_tu_camera.Depth);
        share_xuan.bg_tex = Snapshot.OfLayers(WithBackground, stageCameras).Read();
        share_xuan.bg_tm_tex = Snapshot.OfLayers(LayerMask.Of(layers.stage), jie_tu_camera).Read();
        share_xuan_obj.Active = true;
    }
}
