/*
 * Checks when consent is asked, how the answer shapes ad requests, and when banner and full-screen
 * ads may show. The driver's fake ad service records each request and serves nothing until
 * HasStock is set, so tests can count requests or let ads appear. Country, stored answer and stock
 * are set in the prepare callback, since the first requests go out while the studio starts.
 * FullScreenShows is both the attempt to open a full-screen ad and the check that it opened.
 */
namespace Zivuveri.Tests;

public sealed class AdvertisingTests
{
    /// <summary>
    /// Two and three letter codes count, but only in capitals. A stored answer stops the question
    /// even when it is neither 0 nor 1, as the 7 shows.
    /// </summary>
    [Theory]
    [InlineData("DE", null, true)]
    [InlineData("GBR", null, true)]
    [InlineData("de", null, false)]
    [InlineData("US", null, false)]
    [InlineData("", null, false)]
    [InlineData("DE", 7, false)]
    public void Consent_is_asked_by_region_before_any_request(string country, int? answer, bool asks)
    {
        using var studio = new StudioDriver(prepare: world =>
        {
            world.Host.Country = country;
            if (answer is not null) world.Store.Values["is_show_npa"] = answer;
        });
        Assert.Equal(asks ? zhuangtai.ADMOB_CONSENT : zhuangtai.VIEW, studio.Mode);
        // While the question is open nothing may be requested. Otherwise the full-screen ad is
        // asked for first and the banner second.
        Assert.Equal(asks ? [] : [AdFormat.FullScreen, AdFormat.Banner], studio.World.Ads.Requests.Select(asked => asked.Format));
        Assert.All(studio.World.Ads.Requests, asked => Assert.Empty(asked.Request.Extras));
        Assert.False(studio.Shows("close_btn"));
    }

    [Fact]
    public void An_answer_returns_to_where_it_was_asked_and_shapes_every_later_request()
    {
        using var studio = new StudioDriver(prepare: world => world.Host.Country = "FR");
        var requests = studio.World.Ads.Requests;
        var view = studio.Rig.View;
        studio.Drag(new(60, 400), new(160, 450));
        Assert.Equal(view, studio.Rig.View);

        studio.Tap("consent_no");
        studio.Wait(3);
        // A refusal is stored as 1 and sent as "npa". With nothing in stock, the two formats have
        // each been asked for twice after 3 seconds.
        Assert.Equal((zhuangtai.VIEW, 1, 4), (studio.Mode, studio.Stored["is_show_npa"], requests.Count));
        Assert.All(requests, asked => Assert.Equal("1", asked.Request.Extras["npa"]));

        studio.OpenMenu("options");
        // Closing the dialog without answering must keep the earlier refusal.
        studio.Tap("consent", "close_btn");
        Assert.Equal((zhuangtai.SET, 1), (studio.Mode, studio.Stored["is_show_npa"]));
        studio.Tap("consent");
        studio.Press(studio.PointOn(studio.Find("consent_yes")));
        // The answer counts on release. Clearing between press and release leaves only the
        // requests that follow it.
        requests.Clear();
        studio.Release();
        studio.Wait(5);
        Assert.Equal((zhuangtai.SET, 0, 4), (studio.Mode, studio.Stored["is_show_npa"], requests.Count));
        Assert.All(requests, asked => Assert.Empty(asked.Request.Extras));

        camera_0.Enter(zhuangtai.ADMOB_CONSENT);
        studio.Find<admob_consent_btn>().PressYES();
        Assert.Equal(zhuangtai.SET, studio.Mode);
    }

    [Fact]
    public void Twelve_partners_and_the_shipped_note_open_in_the_browser()
    {
        using var studio = new StudioDriver();
        studio.OpenMenu("options");
        studio.Tap("consent", "close_btn", "consent", "note", "partners");
        var dialog = studio.Find<admob_consent>();
        Assert.Equal([3, 3, 3, 3], dialog.tp_hangs.Select(row => row.Children.Count));
        studio.Tap(dialog.tp_hangs[3].Children[2]);
        // The link is chosen by the node's name. "12" comes after the twelve partners and opens
        // the same address as the note.
        dialog.kai_pp_url(new Node("12"));

        var opened = studio.World.Browser.Opened;
        Assert.Contains("sends nothing", File.ReadAllText(opened[0].LocalPath));
        Assert.Equal(("vimeo.com", opened[0]), (opened[1].Host, opened[2]));

        dialog.chu_obj();
        studio.Step();
        studio.Tap("admob_consent(Clone)/card/question/grid/partners");
        Assert.Equal(2, studio.FindAll("partner_list").Count);
    }

    [Fact]
    public void With_nothing_to_serve_there_is_no_strip_and_retries_slow_down_until_there_is()
    {
        using var studio = new StudioDriver();
        float top = studio.Find("menu").Box!.ScreenRect.Max.Y;
        studio.Wait(33);
        // Two formats in five rounds. The first two rounds fit in 3 seconds, so the later gaps
        // must be longer.
        Assert.Equal(2 * 5, studio.World.Ads.Requests.Count);
        Assert.False(studio.Shows("banner") || FullScreenShows(studio));

        studio.World.Ads.HasStock = true;
        studio.Wait(30);
        studio.Tap(new Vector2(100, 400));
        float bannerBottom = studio.Find("banner").Box!.ScreenRect.Y;
        // The menu keeps from the banner the gap it had from the bottom of the screen. If it ended
        // at 780 of 800 and the banner starts at 740, it must now end at 720.
        Assert.Equal(bannerBottom - (Screen.Height - top), studio.Find("menu").Box!.ScreenRect.Max.Y, 0.5f);
    }

    [Fact]
    public void Full_screen_ads_come_six_seconds_of_banner_time_apart()
    {
        using var studio = new StudioDriver(prepare: world => world.Ads.HasStock = true);
        Assert.True(FullScreenShows(studio));
        studio.Tap("close_ad");
        studio.Wait(3);
        Assert.False(FullScreenShows(studio));

        studio.OpenMenu("options");
        studio.Tap("infor");
        // Twenty seconds would be more than enough if they counted, but the banner is hidden on
        // this page. Only the 1.5 seconds after closing add to the earlier time.
        studio.Wait(20);
        studio.Tap("infor_close");
        Assert.False(FullScreenShows(studio));
        studio.Wait(1.5f);
        Assert.True(FullScreenShows(studio));
    }

    [Fact]
    public void A_full_screen_ad_lets_no_touch_through()
    {
        using var studio = new StudioDriver(prepare: world => world.Ads.HasStock = true);
        studio.Settle();
        // The points are found before the ad opens, so the taps aim at what lies beneath it.
        var (view, chest, menu) = (studio.Rig.View, studio.PointOn(studio.Man.Joint(2)), studio.PointOn(studio.Find("menu")));
        Assert.True(FullScreenShows(studio));
        studio.Tap(chest);
        studio.Tap(menu);
        studio.Wheel(chest, 3);
        studio.RightDrag(chest, chest + new Vector2(90));
        studio.Tap("close_ad");
        Assert.Equal((view, zhuangtai.VIEW), (studio.Rig.View, studio.Mode));

        studio.Tap(chest);
        studio.Wait(6);
        studio.Tap(studio.Find<sz_mor_color>().Node);
        Assert.True(studio.Shows("full_ad") && !studio.Shows("banner"));
        studio.Tap("close_ad", "cancel");
        Assert.True(studio.Shows("banner"));
    }

    /// <summary>
    /// This changes the studio: when it returns true the ad is left open, and the caller must tap
    /// "close_ad" before going on.
    /// </summary>
    private static bool FullScreenShows(StudioDriver studio)
    {
        ads.Current!.show_full_ad();
        studio.Step();
        return studio.Shows("full_ad");
    }
}
