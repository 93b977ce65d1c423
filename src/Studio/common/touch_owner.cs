namespace Zivuveri.Studio;

/// <summary>
/// Who owns touch 0. Left alone, a touch that begins on a joint or a prop is a pick in waiting
/// (<see cref="guan_jie_xuan.gj_anxia"/>), and a drag orbits the camera. A control, a switch or a handle that the touch lands
/// on claims it here, which ends the pick in waiting; a control that is held also keeps the camera still
/// (<see cref="camera_0.ui_anxia"/>) until it lets go. A handle that is dragged keeps the camera still by its mode instead.
/// </summary>
public static class touch_owner
{
    /// <summary>Takes the touch from the picker, and if asked from the camera too.</summary>
    public static void Claim(bool stillsCamera = false)
    {
        guan_jie_xuan.gj_anxia = false;
        if (stillsCamera) camera_0.ui_anxia = true;
    }

    /// <summary>Gives the camera back its drag, as the touch of a control that held it ends.</summary>
    public static void LetGo() => camera_0.ui_anxia = false;
}
