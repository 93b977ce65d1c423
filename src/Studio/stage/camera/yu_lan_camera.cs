namespace Zivuveri.Studio;

/// <summary>On the camera of a dialog's preview rig: lets one finger turn the preview.</summary>
public sealed class yu_lan_camera : Behaviour
{
    private camera_rig rig = null!;

    /// <summary>Where the finger was at the last step.</summary>
    private Vector2 ks_dian;

    /// <summary>Turning is allowed.</summary>
    private bool is_zhuan;

    /// <summary>Degrees for a pixel of drag.</summary>
    public required float xi_shu { get; init; }

    /// <summary>The pitch is limited as the stage's is.</summary>
    public bool is_xian_rotate { get; init; } = true;

    /// <summary>Allows turning for as long as an area is held.</summary>
    public void Follow(Widget area)
    {
        area.Pressed += () => seting_is_zhuan(true);
        area.Released += () => seting_is_zhuan(false);
    }

    /// <summary>Allows or forbids turning.</summary>
    private void seting_is_zhuan(bool allowed) => is_zhuan = allowed;

    protected override void Awake() => rig = new camera_rig(Node);

    protected override void OnEnable() => rig.zhou_x.LocalRotation = rig.zhou_y.LocalRotation = Quaternion.Identity;

    protected override void Update()
    {
        if (Input.Touches is [{ Moved: true } only] && is_zhuan && camera_0.zt_shu is zhuangtai.LAST_SURE)
            Turn((only.Position - ks_dian) * xi_shu);

        // Always the finger that will be left, so that the view does not leap when a second one lifts.
        if (Input.First is { } first)
            ks_dian = Input.Touches is [{ Ended: true }, var second, ..] ? second.Position : first.Position;
    }

    private void Turn(Vector2 dian)
    {
        if (is_xian_rotate)
        {
            rig.Orbit(dian.X, -dian.Y);
            return;
        }
        rig.zhou_x.Rotate(Vector3.UnitY, dian.X);
        rig.zhou_y.Rotate(Vector3.UnitX, -dian.Y);
    }
}
