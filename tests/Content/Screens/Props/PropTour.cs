/*
 * Pages through the choice of props, then adds a text prop, types into it, links it to a joint and
 * asks to delete it.
 */
using static Zivuveri.Tests.StudioDriver;

namespace Zivuveri.Tests;

public sealed class PropTour : ScreenTour
{
    protected override void Walk(StudioDriver studio)
    {
        studio.ChooseProp(Chair);
        Stop("props-add");
        studio.Tap("set_last_sure_no");
        Stop("props-page-2");
        studio.Tap(studio.Find<xuan_rms_ck>().jia_b.Node);
        Stop("props-page-3");
        studio.CloseMenu();

        studio.ChooseProp(TextProp);
        studio.Tap("set_last_sure_yes");
        // Two lines in two scripts, so the stop checks a line break as well as Latin and Japanese
        // letters.
        studio.App.Input.Type(new(Key.Text, "Pose 3\n構え"));
        studio.Step();
        Stop("props-typing");
        studio.Tap("set_last_sure_yes");
        var label = camera_0.xuan_obj!;
        label.Get<rms_obj_set>().set_lian(studio.Man.Joint(2));
        studio.Step();
        Stop("props-linked");
        studio.AskToDelete(label);
        Stop("props-delete");
    }
}
