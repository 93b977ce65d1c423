namespace Zivuveri.Studio;

/// <summary>Repeats the texture on its node more often as its prop grows, so that the tiles keep their size.</summary>
public class sz_tex_by_p_scale : Behaviour
{
    /// <summary>The root of the prop.</summary>
    public required Node p_obj { get; init; }

    /// <summary>The surface spans the prop's x and y, and not its x and z.</summary>
    public bool Upright { get; init; }

    /// <summary>How often the texture repeats each way at a scale of one.</summary>
    protected virtual Vector2 Repeats => new(7, 5);

    protected virtual bool Due => camera_0.xuan_obj == p_obj && camera_0.zt_shu is zhuangtai.RMS or zhuangtai.RMS_SCALE;

    protected override void Start() => Tile();

    protected override void LateUpdate()
    {
        if (Due) Tile();
    }

    /// <summary>Tiles outwards from the middle, which always lies on the corner of a tile.</summary>
    private void Tile()
    {
        ref var material = ref Node.Renderer!.Material;
        var scale = p_obj.LocalScale;
        var count = material.TextureScale = Repeats * new Vector2(scale.X, Upright ? scale.Y : scale.Z);
        material.TextureOffset = new Vector2(2 - count.X % 2, 2 - count.Y % 2) / 2;
    }
}
