/*
 * Drives the proportions editor through one continuous session: open a figure, stretch a part,
 * copy it, reset it, discard, then edit a second figure. Taps act on whatever the previous step
 * left open, so the order of steps and stops matters.
 */
namespace Zivuveri.Tests;

public sealed class ProportionsTour : ScreenTour
{
    protected override void Walk(StudioDriver studio)
    {
        studio.OpenMenu("figures");
        studio.Tap("kai_scale_mor");
        Stop("proportions-choice");
        studio.Tap("scale_6", "set_last_sure_yes");
        Stop("proportions-open");
        studio.Tap(studio.PointOnPart(4));
        Stop("proportions-instructions");
        studio.Tap("set_last_sure_yes");
        studio.Stretch("y", "jia", 0.6f);
        Stop("proportions-part");
        studio.Tap("copy_part");
        Stop("proportions-copy");
        studio.Tap("set_last_sure_no", "reset_part");
        Stop("proportions-reset");
        studio.Tap("set_last_sure_no", "discard");
        studio.EditProportions(2);
        studio.PickPart(1);
        Stop("proportions-horse");
    }
}
