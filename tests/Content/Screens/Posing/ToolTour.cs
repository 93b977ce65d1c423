/*
 * Takes the figure's joint 0 and then an added chair through the tabs of the tool panel, with a
 * stop at each tab.
 */
namespace Zivuveri.Tests;

public sealed class ToolTour : ScreenTour
{
    protected override void Walk(StudioDriver studio)
    {
        studio.Tap(studio.Man.Joint(0));
        Stop("tools-figure-turn");
        studio.Tap("tabs/move");
        Stop("tools-figure-move");
        studio.Tap("tabs/lian");
        Stop("tools-figure-link");
        studio.Tap("rms_lian");

        studio.AddProp(StudioDriver.Chair);
        Stop("tools-prop-turn");
        studio.Tap("tabs/move", "grid/y");
        Stop("tools-prop-move");
        studio.Tap("tabs/scale");
        Stop("tools-prop-size");
        studio.Tap("tabs/lian");
        Stop("tools-prop-link");
        // Links the selected chair through its component, with no tap on the figure, so that the
        // reset is pictured on a linked prop.
        camera_0.xuan_obj!.Get<rms_obj_set>().set_lian(studio.Man.Joint(2));
        studio.Tap("rms_lian", "tabs/rotate", "reset_guan_jie_r");
        Stop("tools-prop-reset");
    }
}
