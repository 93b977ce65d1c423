/*
 * Follows a first start through the instructions, the consent question, the advertisements and
 * sharing, then opens two more topics and the information page from the options. Prepare sets up
 * the world that this path needs, and the local Read pages through a topic wherever one is open.
 */
namespace Zivuveri.Tests;

public sealed class ShellTour : ScreenTour
{
    protected override void Prepare(Fakes world)
    {
        // Together with the country and the stock of ads, this gives the start that Walk counts
        // on: instructions first, then consent, then a banner.
        world.Store.Values.Remove(keys.mor_sm_wan);
        (world.Host.Country, world.Ads.HasStock) = ("DE", true);
    }

    protected override void Walk(StudioDriver studio)
    {
        studio.Settle();
        Read(Topic.Basics);
        Stop("consent");
        studio.Tap("partners");
        Stop("consent-partners");
        studio.Tap("back", "consent_no");
        studio.Settle();
        studio.Tap(studio.Man.Joint(2));
        Stop("ad-banner");
        studio.OpenMenu("options");
        Stop("ad-banner-menu");
        studio.CloseMenu();
        studio.Tap("rotate_close");

        studio.Tap("share");
        studio.Settle();
        Stop("ad-full-screen");
        studio.Tap("close_ad");
        Stop("share");
        studio.Tap("bg_tm/save");
        Stop("share-saved");
        studio.Wait(3);

        foreach (var topic in new[] { Topic.Props, Topic.Palette })
        {
            studio.OpenMenu("options");
            studio.Tap("shuo_ming");
            Stop("instructions");
            studio.Tap("grid/" + topic.Name);
            Read(topic);
            studio.Wait(1.5f);
        }
        studio.OpenMenu("options");
        studio.Tap("infor");
        Stop("information");

        void Read(Topic topic)
        {
            foreach (var (i, page) in topic.Pages.Index())
            {
                studio.Settle();
                Stop($"instructions-{topic.Name}-{i + 1}");
                // Demos are waited for only in English at a height of 800, which spares the other
                // windows more than four seconds a demo.
                if (page.Demo is not null && yuyan.Current is ui_language.en && Screen.Height == 800)
                {
                    studio.Tap("sm_dhys");
                    studio.Wait(4.4f);
                    Stop($"instructions-{topic.Name}-{i + 1}-demo");
                }
                // In a topic of three pages this taps you, you and then done, which leaves the
                // instructions.
                studio.Tap(i < topic.Pages.Length - 1 ? "you" : "done");
            }
        }
    }
}
