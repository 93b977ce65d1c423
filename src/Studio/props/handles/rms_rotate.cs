/*
 * Gives the ring gizmo its target, the selected prop, and its two modes.
 */
namespace Zivuveri.Studio;

/// <summary>Turns the selected prop.</summary>
public sealed class rms_rotate : ring_gizmo
{
    protected override Node? Selection => camera_0.xuan_obj;

    /// <summary>
    /// Idle matches the mode of the prop's tool menu.
    /// </summary>
    protected override (zhuangtai Idle, zhuangtai Dragging) Modes => (zhuangtai.RMS, zhuangtai.RMS_ROTATE);
}
