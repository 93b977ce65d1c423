/*
 * Tests the way from the share button to a shared picture: taking the two pictures, choosing one,
 * asking for permission, and the toast that tells the outcome. Photograph opens the choice, after
 * which the pictures are held in the static fields bg_tex and bg_tm_tex of share_xuan until one is
 * shared. The world of the StudioDriver holds the fakes for sharing, ads, sound and host, and most
 * tests prepare them before the studio starts. The mode is SHARE while the choice is open, and
 * VIEW once it is closed.
 */
namespace Zivuveri.Tests;

public sealed class SharingTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Both_pictures_show_the_stage_alone_and_line_up(float fisheye)
    {
        // An ad is in stock so that a banner could spoil the picture, and a real renderer is used
        // because the test reads single pixels.
        using var studio = new StudioDriver(
            prepare: world => world.Ads.HasStock = true, renderer: new OffScreen(RealRenderer.Instance));
        var lens = studio.Rig.Camera.Get<Fisheye>();
        (lens.Horizontal, lens.Vertical) = (fisheye, fisheye * 1.6f);
        Photograph(studio);
        Picture whole = share_xuan.bg_tex!, bare = share_xuan.bg_tm_tex!;
        Assert.Equal((Screen.Size, Screen.Size), (whole.Size, bare.Size));

        // Laid over the stage's colour the second must give the first: no interface, no shift, and no fringe at the edges.
        var ground = Theme.Stage;
        int covered = 0, soft = 0;
        for (int y = 0; y < whole.Height; y++)
        {
            for (int x = 0; x < whole.Width; x++)
            {
                // Lerp lays the transparent picture over the ground by its own alpha: 0 gives the
                // ground, 1 the picture's colour, and 0.5 the middle of the two. Red and blue may
                // differ by 0.03 together, and the full picture must be opaque throughout.
                Color seen = whole[x, y], over = bare[x, y], expected = Color.Lerp(ground, over, over.A);
                if (seen.A < 1 || Math.Abs(seen.R - expected.R) + Math.Abs(seen.B - expected.B) > 0.03f)
                    Assert.Fail($"They differ at {x}, {y}.");
                // The shade on the floor is soft all through. It is told apart by its warmth, and where it fades out by its faintness.
                bool edge = over.A is > 0.05f and < 1 && over.R - over.B < 0.04f;
                (covered, soft) = (covered + (over.A == 1 ? 1 : 0), soft + (edge ? 1 : 0));
            }
        }
        // These bounds guard against an empty match. Two blank pictures would agree everywhere, so
        // there must be a solid figure that does not fill the screen, and a soft edge that is
        // present but small beside it.
        Assert.InRange(covered, 20_000, 300_000);
        Assert.InRange(soft, 500, covered / 4);
    }

    /// <summary>
    /// The preview keeps the shape of the screen: 1080 by 2160 is one to two, and so is 293 by 586.
    /// </summary>
    [Theory]
    [InlineData(1080, 2160, 293, 586, "ja", "『Zivuveri』のポーズ")]
    [InlineData(2160, 1080, 586, 293, "en", "A Pose come from 《Zivuveri》")]
    public void The_chosen_picture_goes_out_under_the_local_title(
        int width, int height, float viewWidth, float viewHeight, string language, string title)
    {
        using var studio = new StudioDriver(new Display(new(width, height)), world => world.Host.Language = language);
        Photograph(studio);
        Assert.Contains("shutter", studio.World.Audio.Played);
        // The picture is kept in a local because sharing clears the static fields, and the test
        // still has to compare it with what was sent.
        var (view, picture) = (studio.Find<share_xuan>().bg_tm_raw.Node.Box!, share_xuan.bg_tm_tex!);
        Assert.Equal((viewWidth, viewHeight), (view.Width, view.Width / view.Aspect));

        studio.Tap("bg_tm/save");
        Assert.Equal([(title, picture)], studio.World.Sharing.Shared);
        // Nothing is asked when the permissions are already granted.
        Assert.Empty(studio.World.Sharing.Asked);
        Assert.Equal((zhuangtai.VIEW, null, null), (studio.Mode, share_xuan.bg_tex, share_xuan.bg_tm_tex));
    }

    [Theory]
    [InlineData(ShareOutcome.Saved, ShareFault.Unknown, "Picture saved")]
    [InlineData(ShareOutcome.Failed, ShareFault.Unknown, "not saved")]
    [InlineData(ShareOutcome.Failed, ShareFault.NoRoom, "The disk of the detail is full.")]
    [InlineData(ShareOutcome.Cancelled, ShareFault.Unknown, null)]
    public void The_toast_waits_for_the_outcome_and_tells_it_truly(ShareOutcome outcome, ShareFault fault, string? heading)
    {
        // The unfinished task stands for a share dialog that is still open. No toast may appear
        // before the test sets its result.
        var dialog = new TaskCompletionSource<ShareResult>();
        using var studio = new StudioDriver(prepare: world => world.Sharing.Answer = dialog.Task);
        Photograph(studio);
        studio.Tap("bg/save");
        Assert.False(studio.Shows("share_jg"));

        dialog.SetResult(new(outcome, "the detail", fault));
        studio.Wait(1.8f);
        // A cancelled share has no heading and must bring up no toast with the detail. When the
        // disk is full the detail is part of the heading, so one sentence satisfies both searches.
        Assert.Equal(heading is not null, studio.Says("the detail") && studio.Says(heading ?? ""));
        Assert.Equal(outcome is ShareOutcome.Saved, studio.Says("Picture saved"));
        // This makes 2.8 seconds since the result, by which time the toast must be gone.
        studio.Wait(1);
        Assert.False(studio.Shows("share_jg"));
    }

    [Fact]
    public void The_toast_stays_while_the_mouse_is_on_it()
    {
        using var studio = new StudioDriver();
        studio.Find<share_jietu>().jg_obj1.Get<share_jg_hide>().Tell(new(ShareOutcome.Saved, "a long path"));
        studio.Step();
        studio.MoveTo(studio.PointOn(studio.Find("share_jg")));
        // Four seconds are longer than the toast lasts when left alone, so the mouse is what keeps
        // it at full opacity. Once the mouse leaves, it must go within 2.6 seconds.
        studio.Wait(4);
        Assert.Equal(1, studio.Find("share_jg").Opacity);
        studio.MoveTo(new(100, 400));
        studio.Wait(2.6f);
        Assert.False(studio.Shows("share_jg"));
    }

    [Fact]
    public void Without_both_permissions_nothing_is_shared_and_the_window_stays()
    {
        using var studio = new StudioDriver(prepare: world => world.Sharing.Granted.Clear());
        var sharing = studio.World.Sharing;
        Photograph(studio);
        sharing.Willing = [Permission.ReadStorage];
        studio.Tap("bg/save");
        Assert.Equal([Permission.ReadStorage, Permission.WriteStorage], sharing.Asked);
        Assert.Empty(sharing.Shared);
        Assert.Equal(zhuangtai.SHARE, studio.Mode);

        // Only writing is allowed now, and that is enough, because the reading permission given on
        // the first try is kept.
        sharing.Willing = [Permission.WriteStorage];
        studio.Tap("bg/save");
        Assert.Single(sharing.Shared);
        Assert.Equal(zhuangtai.VIEW, studio.Mode);
    }

    [Fact]
    public void The_banner_is_away_while_the_overlay_plays_and_closing_shares_nothing()
    {
        using var studio = new StudioDriver();
        for (int round = 0; round < 2; round++)
        {
            // Without settling, the test can look at the overlay after three frames, while it is
            // still playing. The second round shows that closing leaves everything ready to run
            // again.
            studio.Tap(studio.Find("share"), settle: false);
            studio.Step(3);
            Assert.True(studio.Says("Taking the picture") && !studio.Shows("ads"));
            studio.Wait(1);
            Assert.True(studio.Shows("ads"));
            studio.Tap("close");
        }
        Assert.Equal(zhuangtai.VIEW, studio.Mode);
        Assert.Empty(studio.World.Sharing.Shared);
    }

    [Fact]
    public void The_spare_overlay_writes_a_file_only_while_sharing_and_the_spare_button_stays_at_rest()
    {
        // Usings are disposed in reverse order, so the studio goes before the folder it writes to.
        using var folder = new TempFolder();
        using var studio = new StudioDriver();
        var after = studio.App.Scene.Root.AddChild("share_0").Hidden();
        // The image starts black and its node hidden, so white at the end shows that the button
        // was woken and wrote color_up.
        var face = after.Add(new Image { Color = Color.Black });
        after.Add(new share_yi_jian { hit_ti = after, color_up = Color.White });
        var overlay = studio.App.Scene.Root.AddChild("overlay")
            .Add(new Studio.Spare.dh_hide_share { Folder = folder.File("new"), share_0 = after });
        // Called in VIEW this must do nothing, not even create the folder. After Photograph the
        // mode is SHARE, and the same call writes share.png.
        overlay.jie_tu();
        Assert.False(Directory.Exists(overlay.Folder));

        Photograph(studio);
        overlay.jie_tu();
        overlay.share_0_out();
        studio.Step();
        Assert.Equal(Screen.Size, Photo.Open(Path.Combine(overlay.Folder, "share.png"), out _)!.Size);
        Assert.Equal(Color.White, face.Color);
    }

    private static void Photograph(StudioDriver studio)
    {
        // The first Settle lets the studio come to rest before the tap. The second lets the
        // overlay finish, so that the save buttons can be tapped when this returns.
        studio.Settle();
        studio.Tap("share");
        studio.Settle();
    }
}
