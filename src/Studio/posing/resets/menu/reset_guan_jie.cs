namespace Zivuveri.Studio;

/// <summary>Menu item that resets the selected joint.</summary>
public sealed class reset_guan_jie() : mesh_button(button_style.AllHits)
{
    /// <summary>The menu.</summary>
    public required set_main set_main { get; init; }

    protected override bool Usable => menu_target.HasJoint(set_main.set_close_js);

    protected override void Act() => set_main.CloseWhile(joint_reset.Selected.Stored().Play());
}
