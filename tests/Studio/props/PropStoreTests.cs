/*
 * Checks that props survive in the store and look right once they are shown. Some tests place
 * props, restart the studio and compare the stored text with the props that return; others use
 * Starting to fill the store first and see what the studio makes of it. A prop is stored in two
 * places, a list of template*number items and one record for each item with position, angles and
 * scale, so either can be damaged without the other.
 */
using static Zivuveri.Tests.StudioDriver;

namespace Zivuveri.Tests;

public sealed class PropStoreTests
{
    /// <summary>
    /// A screen point with no prop under it, so that a tap here counts as a touch without moving or
    /// holding anything.
    /// </summary>
    private static readonly Vector2 EmptyStage = new(60, 400);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Props_come_back_after_a_touch_and_a_crash_or_after_closing(bool crash)
    {
        using var studio = new StudioDriver();
        studio.PlaceProp(3, new(4, 0, 0));
        var board = all_rms_date.Current.Add(new(12, 10), new(new(1, 2, 3), new(0, 90, 0), new(2, 0.5f, 3)));
        // A killed studio gets no chance to save on closing, so the touch has to have done it;
        // without a crash the closing itself must save.
        if (crash) studio.Tap(EmptyStage);
        studio.Restart(kill: crash);

        // Each item is an underscore, the template, a star and the number: template 12 with number
        // 10 gives _12*10 here, 12*10 in the record's key and 12(Clone)10 as the node's name.
        Assert.Equal("_3*0_12*10", studio.Stored["rms_date_names_0_ZoDeVuz0"]);
        Assert.Equal("1_2_3_0_90_0_2_0.5_3", studio.Stored["rms_date_0_12*10_ZoDeVuz0"]);
        Assert.Equal(["3(Clone)0", "12(Clone)10"], studio.PropNames);
        Assert.Equal(prop_record.Of(board), prop_record.Of(studio.Prop("12(Clone)10")));
    }

    [Fact]
    public void Closing_during_a_reload_keeps_what_was_written_for_it()
    {
        using var studio = new StudioDriver();
        studio.PlaceProp(Cube, new(4, 0, 0));
        // The stage still holds prop 0*0, so a save on quitting would turn this list back into
        // _0*0. Once a load has been asked for, the store is ahead of the stage and must be left
        // alone.
        Settings.SetString(keys.rms_date_names(0), "_1*0");
        studio.App.Load(keys.scene);
        studio.App.Quit();
        Assert.Equal("_1*0", studio.Stored[keys.rms_date_names(0)]);
    }

    [Fact]
    public void Damaged_items_are_skipped_and_a_prop_whose_record_is_missing_or_damaged_stands_where_a_new_one_would()
    {
        // Of the items, 0*0 counts once although it is listed twice, and 19*0, -1*0, x*1, 2 and
        // 1*y are dropped. The last four good ones have a record with NaN, one that is too short,
        // the missing marker and no record at all.
        using var studio = Starting("_0*0__19*0_-1*0_x*1_2_1*y_0*0_2*0_3*0_4*0_15*7",
            ("rms_date_0_0*0_ZoDeVuz0", "5_0_0_0_0_0_1_1_1"),
            ("rms_date_0_2*0_ZoDeVuz0", "5_NaN_0_0_0_0_1_1_1"),
            ("rms_date_0_3*0_ZoDeVuz0", "5_0"),
            ("rms_date_0_4*0_ZoDeVuz0", prop_record.missing));
        string[] mended = ["2(Clone)0", "3(Clone)0", "4(Clone)0", "15(Clone)7"];
        Assert.Equal(["0(Clone)0", .. mended], studio.PropNames);
        Assert.Equal(new Vector3(5, 0, 0), studio.Prop("0(Clone)0").Position);
        Assert.All(mended, name => Assert.Equal(
            new(PropKind.All[prop_name.Of(studio.Prop(name)).Template].Place, Vector3.Zero, Vector3.One),
            prop_record.Of(studio.Prop(name))));

        // The tap makes the studio save what it has mended, and the second start shows that the
        // new list reads back to the same props.
        studio.Tap(EmptyStage);
        studio.Restart(kill: true);
        Assert.Equal(["0(Clone)0", .. mended], studio.PropNames);
    }

    [Fact]
    public void A_prop_shows_its_stored_colour_and_whether_it_is_pressed_selected_or_moving()
    {
        using var studio = Starting("_0*0", ("rms_color_date_0_0(Clone)0_ZoDeVuz0", "0.2!0.4!0.6"));
        var cube = studio.Prop("0(Clone)0").Get<rms_obj_set>();
        var stored = new Color(0.2f, 0.4f, 0.6f);
        Assert.Equal((stored, cube.up_m.OutlineColor), Look());

        // A hold of 0.1 seconds is short enough to end as a tap, so the release selects the prop
        // instead of opening the deletion question.
        studio.HoldProp(cube.Node, 0.1f);
        Assert.Equal((cube.down_color, cube.up_m.OutlineColor), Look());
        studio.Release();
        studio.Settle();
        Assert.Equal((stored, cube.xuan_m.OutlineColor), Look());

        studio.Press(EmptyStage);
        camera_0.Enter(zhuangtai.RMS_MOVE);
        studio.Step();
        Assert.Equal((cube.move_color, cube.xuan_m.OutlineColor), Look());

        (Color, Color) Look() => (cube.Body.Renderer!.Color, cube.Body.Renderer.Material.OutlineColor);
    }

    /// <summary>
    /// With the scale (3, 1, 0.5) a selected floor goes from 7 by 5 tiles to 7 * 3 = 21 by 5 * 0.5
    /// = 2.5, while an unselected floor keeps 7 by 5. The wall takes its second count from the
    /// height, 5 * 1 = 5. Each shift is 1 minus the fraction of half the count: 2.5 / 2 = 1.25
    /// gives 0.75, and 36 / 2 = 18 gives 1.
    /// </summary>
    [Theory]
    [InlineData(Floor, true, 21, 2.5f, 0.5f, 0.75f)]
    [InlineData(Floor, false, 7, 5, 0.5f, 0.5f)]
    [InlineData(Wall, false, 21, 5, 0.5f, 0.5f)]
    [InlineData(Grid, true, 36, 6, 1, 1)]
    public void Tiles_keep_their_size_as_a_surface_is_scaled(
        int template, bool selected, float x, float y, float shiftX, float shiftY)
    {
        using var studio = new StudioDriver();
        var prop = selected ? studio.AddProp(template) : studio.PlaceProp(template, Vector3.Zero);
        prop.LocalScale = new(3, 1, 0.5f);
        studio.Step();
        var material = prop.Get<rms_obj_set>().Body.Renderer!.Material;
        Assert.Equal((new Vector2(x, y), new Vector2(shiftX, shiftY)), (material.TextureScale, material.TextureOffset));
    }

    /// <summary>
    /// Fills the store before the studio reads it, so the props are already on the stage when the
    /// constructor returns. Later pairs overwrite earlier ones with the same key.
    /// </summary>
    private static StudioDriver Starting(string list, params (string Key, string Value)[] more) => new(prepare: world =>
    {
        (world.Store.Values["rms_date_0_ZoDeVuz0"], world.Store.Values["rms_date_names_0_ZoDeVuz0"]) = (1, list);
        foreach (var (key, value) in more) world.Store.Values[key] = value;
    });
}
