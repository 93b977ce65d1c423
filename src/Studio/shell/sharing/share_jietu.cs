namespace Zivuveri.Studio;

/// <summary>The share button: starts the overlay during which the stage is photographed.</summary>
public sealed class share_jietu() : mesh_button(button_style.Holds)
{
    /// <summary>The overlay.</summary>
    public required Node bg { get; init; }

    /// <summary>The banner's node.</summary>
    public required Node ads { get; init; }

    /// <summary>The toast that tells how the last share ended.</summary>
    public required Node jg_obj1 { get; init; }

    protected override bool Usable => camera_0.zt_shu is zhuangtai.VIEW;

    protected override bool IsUnder(Vector2 point) => !bg.Active && base.IsUnder(point);

    protected override void Act()
    {
        camera_0.Enter(zhuangtai.SHARE);
        (bg.Active, ads.Active, jg_obj1.Active) = (true, false, false);
    }
}
