using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Studio;

/// <summary>The handle panel's switch for the level plane.</summary>
public sealed class is_sp_ck_rotate() : mesh_switch(TouchPhase.Began)
{
    protected override bool Usable => Live && camera_0.zt_shu.IsPosing;

    protected override bool Live => shui_ping_ck.set_sp_show_tu();
}
