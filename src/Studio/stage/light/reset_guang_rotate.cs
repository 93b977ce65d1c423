using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Studio;

/// <summary>The light reset in the light's handle panel, which stays open.</summary>
public sealed class reset_guang_rotate : light_reset
{
    protected override bool Usable => camera_0.zt_shu.IsPosing;

    protected override void Act()
    {
        camera_0.Enter(RESET_CENTER);
        TurnBack().Then(back_zt);
    }

    /// <summary>Returns to the handle.</summary>
    private static void back_zt() => camera_0.Enter(ROTATE);
}
