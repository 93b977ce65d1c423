/*
 * Plays rest_all on the figure that menu_target finds while the menu closes.
 */
namespace Zivuveri.Studio;

/// <summary>The answer to <see cref="reset_all_guan_jie"/>.</summary>
public sealed class rest_all_last_sure : menu_last_sure
{
    /// <summary>
    /// The menu item's Usable already required a figure, hence the !.
    /// </summary>
    protected override void Yes() => set_main.CloseWhile(joint_reset.rest_all(menu_target.Figure(needsHands: false)!).Play());
}
