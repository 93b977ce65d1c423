/*
 * Shows the notice about a damaged store, the bare stage and five menu pages. DamagedCopy is set
 * in Prepare because the notice is expected before the first tap.
 */
namespace Zivuveri.Tests;

public sealed class MenuTour : ScreenTour
{
    protected override void Prepare(Fakes world) =>
        world.Store.DamagedCopy = "/home/artist/.local/share/Zivuveri/settings.damaged-1.db";

    protected override void Walk(StudioDriver studio)
    {
        Stop("notice");
        studio.Tap("dismiss");
        Stop("stage");
        studio.Tap("menu");
        foreach (string page in new[] { "figures", "pose", "props", "scene", "options" })
        {
            studio.Tap(page + "_tab");
            Stop("menu-" + page);
        }
    }
}
