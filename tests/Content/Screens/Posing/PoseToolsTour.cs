/*
 * Opens the dialogs offered for selected joints and in the pose menu, takes a stop at each and
 * backs out with the cancelling button.
 */
namespace Zivuveri.Tests;

public sealed class PoseToolsTour : ScreenTour
{
    protected override void Walk(StudioDriver studio)
    {
        studio.Tap(studio.Man.Joint(38));
        Stop("level-plane");
        Visit("reset_guan_jie_rotate", "dialog-reset");
        Visit("reset_guan_jie_all_c_rotate", "dialog-reset-below");
        Visit("jing_xiang", "dialog-mirror");
        studio.Tap("sz_mor_color", "wheel", "shade");
        Stop("palette");
        studio.Tap("cancel");

        studio.Tap("rotate_close");
        studio.Tap(studio.Man.Joint(6));
        studio.Tap("load_shou_pre", "grid/5");
        Stop("dialog-hand");
        studio.Tap("set_last_sure_no");
        studio.OpenMenu("pose");
        Visit("relex_shou", "dialog-relax");
        Visit("reset_all_guan_jie", "dialog-reset-all");

        // Cancelling puts the dialog away before the next button is tapped, so this suits only
        // buttons whose dialog has a set_last_sure_no.
        void Visit(string button, string picture)
        {
            studio.Tap(button);
            Stop(picture);
            studio.Tap("set_last_sure_no");
        }
    }
}
