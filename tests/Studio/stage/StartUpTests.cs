/*
 * Checks what the studio does with its store and its system when it starts, closes or is killed,
 * and which figures and notices then appear. Where a test needs a special first start, the prepare
 * callback changes the fake world before the program runs. The world outlasts Restart, so whatever
 * is found afterwards went through the store.
 */
namespace Zivuveri.Tests;

public sealed class StartUpTests
{
    /// <summary>
    /// A script in the tag decides before the region, so zh-Hans-HK stays simplified, while zh-TW,
    /// which names none, becomes traditional. Korean falls back to English.
    /// </summary>
    [Theory]
    [InlineData("zh", "zh-Hans", "菜单")]
    [InlineData("zh-Hans-HK", "zh-Hans", "菜单")]
    [InlineData("zh-Hant", "zh-t", "選單")]
    [InlineData("zh-TW", "zh-t", "選單")]
    [InlineData("ja", "ja", "メニュー")]
    [InlineData("ko", "en", "Menu")]
    public void The_launch_takes_its_language_from_the_system(string system, string stored, string menu)
    {
        using var studio = new StudioDriver(prepare: world => world.Host.Language = system);

        Assert.Equal([stored, "1.0.0", 0], [studio.Stored["yuyan"], studio.Stored["version"], studio.Stored["is_ipad"]]);
        Assert.True(studio.Says(menu));
        Assert.Equal(zhuangtai.VIEW, studio.Mode);
        Assert.Equal([studio.Man], mor_set_by_id.Current.Present);
    }

    [Fact]
    public void Figures_come_back_in_their_poses_proportions_and_colours()
    {
        using var studio = new StudioDriver(prepare: world =>
        {
            world.ShowFigures(1, 3, 9);
            // Stretches joint 38 by axis. Its collider must take the new size, and joint 39, which
            // hangs on it, must move by the same factors.
            world.Store.Values["gj_bdb_scale_0_nv_38"] = "0.01x2x1";
            world.Store.Values["gj_scale_0_nv_46"] = 1.5f;
            // A caret parts the joints and an x the channels. The second joint lacks red and has
            // an unreadable blue, so both become 158 and only green 10 is kept; the third has no
            // entry and gets the rest colour.
            world.Store.Values["gj_color_date_0_nv"] = "255x0x0x255^x10xoops";
        });
        studio.Figure(3).Scramble();
        studio.Figure(9).Joint(0).LocalPosition += Vector3.UnitX;
        var (pose, place) = (studio.Figure(3).Pose(), studio.Figure(9).Joint(0).Position);

        // The edits above bypass the user interface. The end of a touch on an empty spot saves
        // them, which the kill that follows would not.
        studio.Tap(new Vector2(20, 400));
        studio.Restart(kill: true);

        Near.Equal(pose, studio.Figure(3).Pose());
        Near.Equal(place, studio.Figure(9).Joint(0).Position);
        var woman = studio.Figure(1);
        var stock = woman.gj_mr_js.all_guanjie;
        Near.Equal(stock[39].LocalPosition * new Vector3(0.01f, 2, 1), woman.Joint(39).LocalPosition);
        Near.Equal(
            stock[38].Get<MeshRenderer>().Mesh.Bounds.Size * new Vector3(0.01f, 2, 1),
            woman.Joint(38).Get<MeshCollider>().Mesh.Bounds.Size);
        Assert.Equal(new Vector3(1.5f), woman.Joint(46).LocalScale);
        Assert.Equal([new Color(1, 0, 0), Color.FromBytes(158, 10, 158), joint_colors.rest],
            woman.all_guanjie[..3].Select(joint => joint.Renderer!.Color));
    }

    [Fact]
    public void Closing_saves_edits_that_no_touch_has_saved_yet()
    {
        using var studio = new StudioDriver();
        studio.Man.Scramble();
        camera_0.Current.guang.Euler = new(10, 20, 30);
        studio.Rig.Orbit(40, 0);
        var (pose, view) = (studio.Man.Pose(), studio.Rig.View);

        // A plain restart closes the studio properly, and with no touch before it, closing is the
        // only chance to save.
        studio.Restart();

        Near.Equal(pose, studio.Man.Pose());
        Near.Equal(new Vector3(10, 20, 30), camera_0.Current.guang.Euler);
        Assert.Equal(view.rx, studio.Rig.View.rx, 0.01f);
    }

    [Fact]
    public void No_two_figures_stand_in_each_others_way_and_at_most_six_appear()
    {
        List<Bounds> bodies = [];
        // Twelve slots are asked for first and six figures appear; the second round brings the
        // last six slots, so figures that are not shown together are compared too.
        foreach (int[] slots in new[] { Enumerable.Range(0, 12).ToArray(), [6, 7, 8, 9, 10, 11] })
        {
            using var studio = StudioDriver.WithFigures(slots);
            Assert.Equal(6, mor_set_by_id.Current.Count);
            bodies.AddRange(mor_set_by_id.Current.Present.Select(figure => EditorModels.Extent(figure.Joint(0))));
        }

        // Two boxes overlap if on each axis the smaller maximum exceeds the larger minimum; boxes
        // that only touch do not count. Take(a.Index) pairs each body with the earlier ones, so no
        // pair comes twice and none is compared with itself.
        var overlaps = from a in bodies.Index()
                       from b in bodies.Index().Take(a.Index)
                       where Vector3.GreaterThanAll(Vector3.Min(a.Item.Max, b.Item.Max), Vector3.Max(a.Item.Min, b.Item.Min))
                       select (a.Index, b.Index);
        Assert.Empty(overlaps);
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(450, 800)]
    [InlineData(360, 640)]
    public void A_notice_about_the_store_at_the_first_start_covers_no_control_of_the_welcome(int width, int height)
    {
        using var studio = new StudioDriver(new Display(new(width, height)), prepare: world =>
        {
            world.Store.DamagedCopy = "/home/artist/.local/share/Zivuveri/settings.damaged-1.db";
            // Without the finished marks the welcome opens, together with the notice that
            // DamagedCopy brings up.
            foreach (var topic in Topic.All) world.Store.Values.Remove(topic.FinishedKey);
        });
        studio.Settle();
        var notice = studio.Find("store_damaged").Box!.ScreenRect;
        var window = new Rect(0, 0, width, height);
        var controls = studio.Find("sm_basics/card").FindBelow<RectCollider>().Select(collider => collider.Node)
            .Where(node => node.Name != "card").ToList();

        // Pins the exact controls, so that the checks below cannot pass on an empty list.
        Assert.Equal(["sm_dhys", "zuo", "you"], controls.Select(node => node.Name));
        Assert.All(controls, node =>
        {
            var place = node.Box!.ScreenRect;
            Assert.True(place.Intersect(notice).IsEmpty, $"{node} is under the notice");
            Assert.Equal(place, place.Intersect(window));
        });
        studio.Tap("dismiss");
        Assert.False(studio.Shows("store_damaged"));
    }

    [Fact]
    public void Trouble_with_the_store_is_told_and_the_work_is_written_once_it_can_be()
    {
        using var studio = new StudioDriver();
        studio.World.Store.Failing = true;
        studio.Tap(new Vector2(20, 400));
        Assert.True(studio.Shows("store_write_failed"));

        studio.World.Store.Failing = false;
        // No touch is made here: the studio has to try the write again by itself.
        studio.Wait(3);

        Assert.False(studio.Shows("store_write_failed"));
        Assert.Equal(1, studio.Stored["gj_date_0_ZoDeVuz0"]);
    }
}
