using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Studio;

/// <summary>A button that turns the light back to its rest direction.</summary>
public abstract class light_reset() : mesh_button(button_style.AllHits)
{
    /// <summary>The light handle.</summary>
    public required Node guang { get; init; }

    /// <summary>Records the light and starts turning it back. The store does not wait for it to arrive.</summary>
    protected Tween TurnBack()
    {
        re_un_do.Current.Record(undo_kind.light);
        save_guang();
        return Tween.Rotation(guang, Quaternion.Identity);
    }

    /// <summary>Stores the rest direction.</summary>
    private static void save_guang() => guang_date.Write(keys.guang_date_live, Vector3.Zero);
}

/// <summary>The menu's light reset, which closes the menu.</summary>
public sealed class reset_guang : light_reset
{
    /// <summary>The menu's own button.</summary>
    public required set_main set_main { get; init; }

    protected override bool Usable => camera_0.zt_shu is SET;

    protected override void Act() => set_main.CloseWhile(TurnBack());
}

/// <summary>The light reset in the light's handle panel, which stays open.</summary>
public sealed class reset_guang_rotate : light_reset
{
    protected override bool Usable => camera_0.zt_shu is ROTATE or ROTATEING;

    protected override void Act()
    {
        camera_0.zt_shu = RESET_CENTER;
        TurnBack().Then(back_zt);
    }

    /// <summary>Returns to the handle.</summary>
    private static void back_zt() => camera_0.zt_shu = ROTATE;
}
