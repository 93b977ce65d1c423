/*
 * Selects joints and opens the scene's height and light settings, with a stop for each kind of
 * handle. Every stop builds on the selection, menu and camera left by the steps before it, so
 * their order matters.
 */
namespace Zivuveri.Tests;

public sealed class HandleTour : ScreenTour
{
    protected override void Walk(StudioDriver studio)
    {
        studio.Tap(studio.Man.Joint(4));
        studio.RightClick(studio.Man.Joint(5));
        Stop("handle-free");
        studio.Tap(studio.Man.Joint(39));
        Stop("handle-one-axis");

        studio.OpenMenu("scene");
        studio.Tap("set_ball_btn");
        Stop("handle-height");
        studio.Tap("set_last_sure_no", "set_guang");
        Stop("handle-light");

        studio.LookCloselyAt(studio.Man.Joint(9), yaw: -50);
        studio.Tap(studio.Man.Joint(6));
        Stop("handle-hand");
        studio.Tap(studio.Man.Joint(9));
        Stop("handle-two-axes");
    }
}
