using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Studio;

/// <summary>The button that leaves link mode without changing the link. Its panel shows only in that mode.</summary>
public sealed class rms_lian() : mesh_button(button_style.Holds)
{
    /// <summary>The link panel, if that is not the button's parent.</summary>
    public Node? Panel { get; init; }

    protected override bool Usable => camera_0.zt_shu is RMS_LIAN;

    protected override void Update()
    {
        base.Update();
        if (!Usable) (Panel ?? Node.Parent!).Active = false;
    }

    protected override void Act() =>
        camera_0.Enter(camera_0.xuan_guan_jie is not null ? ROTATE : camera_0.xuan_obj is not null ? RMS : VIEW);
}
