using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Studio;

/// <summary>What the menu's four resets act on. Each closes the menu as it plays, and none goes into the history.</summary>
public static class menu_target
{
    /// <summary>The menu was opened with a joint selected.</summary>
    public static bool HasJoint(set_close close_js) =>
        camera_0.zt_shu is SET && close_js.zt_shu_ti.IsPosing && camera_0.xuan_guan_jie is not null;

    /// <summary>The figure that holds the selected joint; with nothing selected, the first on the stage that will do.</summary>
    public static all_guanjie_date? Figure(bool needsHands)
    {
        if (all_guanjie_date.Selected is { } selected) return Suits(selected) ? selected : null;
        for (int i = 0; i < figure_slot.All.Count; i++)
        {
            if (mor_set_by_id.Current.Figure(figure_slot.All[i]) is { } figure && Suits(figure)) return figure;
        }
        return null;

        bool Suits(all_guanjie_date figure) => !needsHands || figure.Slot.Family is not figure_family.horse;
    }
}
