/*
 * Checks when instruction pages open by themselves, when they may be closed, and what waits behind
 * them. Unread starts a studio with one topic's key removed from the store, which makes that topic
 * open on its first occasion. The tests page with "zuo" and "you", leave with "sm_close" or
 * "done", and then check the mode, as the program must return to what it was doing. Later tests
 * follow the hint that flies to the menu button, and the demo.
 */
namespace Zivuveri.Tests;

public sealed class InstructionTests
{
    [Fact]
    public void The_first_start_opens_the_basics_which_close_only_once_they_have_been_read()
    {
        using var studio = Unread(keys.mor_sm_wan);
        // On the first page going back does nothing, so the loop still starts at 1 / 5.
        studio.Tap("zuo");
        for (int page = 1; page < 5; page++)
        {
            Assert.True(studio.Says($"{page} / 5"));
            Assert.False(studio.Shows("sm_close") || studio.Stored.ContainsKey("mor_sm_wan_1.7"));
            studio.Tap("you");
        }
        Assert.Equal(zhuangtai.SHUO_MING, studio.Mode);
        // Ads hold back while the basics are open and are first requested once they are closed.
        Assert.Empty(studio.World.Ads.Requests);

        // Going back from the last page must not take the close button away, since the pages have
        // now all been seen.
        studio.Tap("zuo", "sm_close");
        Assert.Equal(zhuangtai.VIEW, studio.Mode);
        Assert.NotEmpty(studio.World.Ads.Requests);
        studio.Restart();
        Assert.Equal(zhuangtai.VIEW, studio.Mode);
    }

    [Fact]
    public void The_stage_does_not_stir_behind_the_instructions()
    {
        using var studio = Unread(keys.mor_sm_wan);
        var view = studio.Rig.View;
        studio.Drag(new(60, 400), new(160, 450));
        studio.Wheel(new(640, 400), 3);
        studio.Tap(new Vector2(640, 400));
        studio.Tap(new Vector2(1230, 770));
        Assert.Equal((view, null, zhuangtai.SHUO_MING), (studio.Rig.View, camera_0.xuan_guan_jie, studio.Mode));
    }

    [Fact]
    public void The_first_prop_opens_the_second_page_on_props_and_then_stays_selected()
    {
        using var studio = Unread(keys.rms_sm_wan);
        AddCube();
        Assert.True(studio.Says("2 / 4"));
        // Two steps lead from page 2 to page 4, where "done" appears.
        studio.Tap("you", "you", "done");
        Assert.Equal(zhuangtai.RMS, studio.Mode);
        Assert.NotNull(camera_0.xuan_obj);

        // The topic is now marked as read, so a second prop goes straight to RMS.
        AddCube();
        Assert.Equal(zhuangtai.RMS, studio.Mode);

        void AddCube()
        {
            studio.OpenMenu("props");
            studio.Tap(studio.App.Scene.Root.FindBelow<create_obj>().First().Node);
            studio.Tap("set_last_sure_yes");
        }
    }

    [Fact]
    public void The_first_palette_opens_the_third_page_on_colours_and_then_works()
    {
        using var studio = Unread(keys.tsp_sm_wan);
        studio.Tap(studio.Man.Joint(4));
        studio.Tap(studio.Find<sz_mor_color>().Node);
        // The topic opens on its last page, so "done" is there without paging.
        Assert.True(studio.Says("3 / 3"));
        studio.Tap("done");
        Assert.Equal(zhuangtai.SET_COLOR, studio.Mode);
        Assert.False(studio.Shows("ads"));

        studio.Tap("cancel");
        Assert.Equal(zhuangtai.ROTATE, studio.Mode);
        studio.Tap(studio.Find<sz_mor_color>().Node);
        Assert.Equal(zhuangtai.SET_COLOR, studio.Mode);
    }

    [Fact]
    public void The_menu_leads_to_every_topic_and_back_to_the_selected_joint()
    {
        using var studio = Unread(keys.rms_sm_wan);
        studio.Tap(studio.Man.Joint(4));
        studio.OpenMenu("options");
        studio.Tap("shuo_ming");
        // A press on one topic that is let go over another must open neither.
        studio.Drag(studio.PointOn(studio.Find("grid/basics")), studio.PointOn(studio.Find("grid/props")));
        Assert.True(studio.Shows("menu_ui"));

        studio.Tap("grid/props");
        // Props are still unread, so they cannot be closed early and only "sm_back" leads out. The
        // basics were read before and close after a single page.
        Assert.False(studio.Shows("sm_close") || studio.Shows("menu_ui"));
        studio.Tap("sm_back");
        Assert.True(studio.Shows("sm_close"));
        Assert.False(studio.Shows("ads"));

        studio.Tap("grid/basics", "you", "sm_close");
        Assert.Equal(zhuangtai.ROTATE, studio.Mode);
        Assert.True(studio.Shows("ads"));

        studio.Wait(1);
        studio.OpenMenu("options");
        studio.Tap("shuo_ming", "grid/basics");
        Assert.True(studio.Says("1 / 5"));
    }

    [Fact]
    public void In_a_region_that_is_asked_for_consent_the_hint_waits_for_the_answer_before_it_flies()
    {
        using var studio = new StudioDriver(prepare: world =>
        {
            world.Host.Country = "DE";
            world.Store.Values.Remove(keys.mor_sm_wan);
        });
        studio.Tap("zuo");
        for (int page = 1; page < 5; page++) studio.Tap("you");
        studio.Tap("zuo", "sm_close");
        Assert.Equal(zhuangtai.ADMOB_CONSENT, studio.Mode);
        var (hint, button) = (studio.Find<sm_to_set>(), studio.Find("menu").At("icon")!);
        studio.Wait(2);
        // The hint exists already but stays at scale zero for as long as the question is open.
        Assert.Equal(Vector3.Zero, hint.Node.Children[0].LocalScale);

        // Settling would let the flight finish unseen. Stepping by frame, with a limit of 120,
        // stops as soon as the hint is gone.
        studio.Tap(studio.Find("consent_no"), settle: false);
        for (int frame = 0; frame < 120 && hint.Alive() is not null; frame++) studio.Step();
        Assert.Null(hint.Alive());
        // The destroyed hint still gives its last position, which must be the button's.
        Assert.True(Vector3.Distance(hint.Sprite.Node.Position, button.Position) < 0.01f);
    }

    [Theory]
    [InlineData("infor")]
    [InlineData("rate")]
    public void The_information_page_gives_the_version_and_its_hint_lands_in_the_menu_button(string entry)
    {
        using var studio = new StudioDriver();
        studio.OpenMenu("options");
        studio.Tap(entry);
        Assert.Equal(zhuangtai.INFOR, studio.Mode);
        Assert.True(studio.Says("1.0.0") && !studio.Shows("ads"));

        studio.Tap("infor_close");
        Assert.Equal(zhuangtai.VIEW, studio.Mode);
        var (hint, button) = (studio.Find<sm_to_set>(), studio.Find("menu").At("icon")!);
        Assert.Same(Icons.About, hint.Sprite.Texture);
        for (int frame = 0; frame < 90 && hint.Alive() is not null; frame++) studio.Step();
        Assert.Null(hint.Alive());
        Assert.True(Vector3.Distance(hint.Sprite.Node.Position, button.Position) < 0.01f);
        // The button swells when the hint lands and must return to its normal size afterwards.
        Assert.True(button.LocalScale.X > 1.4f);
        studio.Settle();
        Assert.Equal(Vector3.One, button.LocalScale);
    }

    [Fact]
    public void A_demo_plays_once_it_is_up_and_the_program_rests_when_it_is_away()
    {
        using var studio = new StudioDriver(
            prepare: world => world.Store.Values.Remove(keys.mor_sm_wan), renderer: new OffScreen(RealRenderer.Instance));
        studio.Wait(0.6f);
        Assert.True(studio.App.AtRest);

        var button = studio.Find<sm_dhys>();
        studio.Tap(button.Node, settle: false);
        // The demo must not start during the slide, only once the panel has reached its place.
        Assert.False(button.dong_hua.GetBool("play"));
        studio.Wait(1.2f);
        Assert.Equal(-673, button.Panel.LocalPosition.Y, 0.1f);
        Assert.False(studio.App.AtRest);

        studio.Tap(button.Node, settle: false);
        // The second tap freezes the demo while the panel leaves. Once it is away, speed and
        // "play" are reset for the next time and the program can rest.
        Assert.Equal(0, button.dong_hua.Speed);
        studio.Wait(0.6f);
        Assert.Equal((1, false), (button.dong_hua.Speed, button.dong_hua.GetBool("play")));
        Assert.True(studio.App.AtRest);
    }

    /// <summary>
    /// The driver's store normally has the topics marked as read, so removing one key brings back
    /// just that one.
    /// </summary>
    private static StudioDriver Unread(string key) => new(prepare: world => world.Store.Values.Remove(key));
}
