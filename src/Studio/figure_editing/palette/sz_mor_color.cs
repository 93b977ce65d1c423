namespace Zivuveri.Studio;

/// <summary>Opens the palette on the selected joint.</summary>
public sealed class sz_mor_color : joint_button
{
    /// <summary>The palette.</summary>
    public required tsp_main tsp_js { get; init; }

    protected override void Act() => tsp_js.Open(camera_0.xuan_guan_jie!, joint_colors.rest);
}
