namespace Zivuveri.Studio;

/// <summary>The handle panel's switch that takes the highlight off the joints below the selected one.</summary>
public sealed class is_show_c_rotate() : mesh_switch(TouchPhase.Began)
{
    protected override bool Usable =>
        camera_0.zt_shu.IsPosing && camera_0.xuan_guan_jie is { Children.Count: > 0 };
}
