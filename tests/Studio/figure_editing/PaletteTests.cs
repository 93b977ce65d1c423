/*
 * Tests the colour palette from picking to storing, for joints, a background and a prop.
 * OpenOnThigh selects joint 38 and opens the palette, and DragOn moves over a picker in units of
 * its own size. Picking changes only the preview; "apply" carries the colour to the model, the
 * store and the history, and "cancel" drops it. The last test checks the stored text form
 * directly, without a studio.
 */
namespace Zivuveri.Tests;

public sealed class PaletteTests
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 4)]
    public void A_joint_is_coloured_alone_or_with_those_below_through_a_restart_and_undo(bool below, int coloured)
    {
        using var studio = OpenOnThigh();
        // The drag ends at 0.9, beyond the edge at 0.5, and is held to the top right corner. That
        // gives the exact red which Red counts; nothing is red until "apply".
        DragOn(studio, "shade", new(0, 0), new(0.9f, 0.9f));
        if (below) studio.Tap("joints_below");
        Assert.Equal(0, Red(studio));

        studio.Tap("apply");
        Assert.Equal((coloured, zhuangtai.ROTATE), (Red(studio), studio.Mode));
        studio.Undo();
        Assert.Equal(0, Red(studio));
        studio.Redo();
        studio.Restart(kill: true);
        Assert.Equal(coloured, Red(studio));

        static int Red(StudioDriver studio) => studio.Man.all_guanjie.Count(joint => joint.Renderer!.Color == new Color(1, 0, 0));
    }

    [Fact]
    public void Every_picker_paints_the_one_preview_and_cancel_changes_nothing()
    {
        using var studio = OpenOnThigh();
        var preview = studio.Find<tsp_main>().spt;

        // Left of the wheel's middle lies cyan, the opposite of red.
        DragOn(studio, "wheel", new(0, 0), new(-0.5f, 0));
        Near.Equal(new Vector3(0, 1, 1), Rgb(), tolerance: 0.06f);
        // Hue runs down from the top edge at 0.5, so 0.5 - 2/3, about -0.17, is two thirds of the
        // way down: blue.
        DragOn(studio, "hue", new(0, 0), new(0, 0.5f - 2 / 3f));
        Near.Equal(new Vector3(0, 0, 1), Rgb(), tolerance: 0.06f);
        // Past the right edge means full saturation, and middle height means half brightness,
        // hence (0, 0, 0.5).
        DragOn(studio, "shade", new(0, 0), new(0.7f, 0));
        Near.Equal(new Vector3(0, 0, 0.5f), Rgb(), tolerance: 0.01f);
        // This drag starts on the scrolling panel and ends over the wheel. It must scroll without
        // picking the colour it arrives at.
        studio.Drag(studio.PointOn(studio.Find("palette/scroll")) + new Vector2(0, -120), studio.PointOn(studio.Find("wheel")));
        Near.Equal(new Vector3(0, 0, 0.5f), Rgb(), tolerance: 0.01f);
        studio.Tap("reset_color");
        Assert.Equal(joint_colors.rest, preview.Color);

        studio.Tap("r/jia", "cancel");
        Assert.Equal(joint_colors.rest, studio.Man.Joint(38).Renderer!.Color);
        Assert.Empty(studio.History.un_do_list);

        Vector3 Rgb() => new(preview.Color.R, preview.Color.G, preview.Color.B);
    }

    [Fact]
    public void A_step_button_steps_once_for_a_click_and_runs_to_the_end_when_held()
    {
        using var studio = OpenOnThigh();
        var (red, green) = (studio.Find<tsp_main>().Channels[0], studio.Find<tsp_main>().Channels[1]);
        // A click takes red down by one. Green, held for 0.4 seconds, has also moved by just one,
        // so the repeat begins later than that.
        studio.Tap("r/jian");
        studio.Press(studio.PointOn(green.jia_an.Node));
        studio.Wait(0.4f);
        Assert.Equal(("157/255", "160/255"), (red.txt.Value, green.txt.Value));

        studio.Wait(5);
        studio.Release();
        // At 255 the plus button is disabled and the minus button still works.
        Assert.Equal(("255/255", false, true), (green.txt.Value, green.jia_an.Interactable, green.jian_an.Interactable));
        studio.Tap("apply");
        // Joints are separated by "^", so index 38 is the thigh that was edited.
        Assert.Equal("157x255x158x255", ((string)studio.Stored["gj_color_date_0_ZoDeVuz0"]).Split('^')[38]);
    }

    [Fact]
    public void A_background_takes_its_colour_from_the_palette_and_the_panel_records_it()
    {
        using var studio = new StudioDriver();
        studio.Tap("background", "bg_1", "pick_colour");
        Assert.False(studio.Shows("joints_below"));
        // Ending below the lower edge is held to the bottom row, which is black.
        DragOn(studio, "shade", new(0, 0), new(0, -0.9f));

        studio.Tap("apply");

        Assert.Equal((zhuangtai.SET_BG, "0!0!0"), (studio.Mode, studio.Stored["bg_color_date_0_bg_1(Clone)_ZoDeVuz0"]));
        // The store has the colour right after "apply"; the history is read once the panel is
        // closed.
        studio.Tap("close");
        Assert.Equal(["14*0**0*1*0!0!0*0"], studio.History.un_do_list);
    }

    [Fact]
    public void A_damaged_stored_colour_does_not_keep_a_prop_from_being_coloured_again_by_redo()
    {
        using var studio = new StudioDriver();
        // The damaged text is stored before the prop is placed, under the key that the prop will
        // use, so undo and redo have to work past it.
        Settings.SetString(keys.rms_color("0(Clone)0"), "da*maged");
        var body = StudioDriver.BodyOf(studio.SelectWhole(prop: true)).Renderer!;
        var before = body.Color;
        studio.Tap("color");
        DragOn(studio, "shade", new(0, 0), new(0, -0.9f));
        studio.Tap("apply");

        studio.Undo();
        Assert.Equal(before, body.Color);
        studio.Redo();
        Assert.Equal(Color.Black, body.Color);
    }

    [Fact]
    public void Storing_colours_truncates_but_never_darkens_one_that_was_stored_before()
    {
        // 0.5 × 255 = 127.5 becomes 127, 0.999 gives 254, and 7 is capped at 255.
        Assert.Equal("127x254x255x255", joint_colors.Of([new Color(0.5f, 0.999f, 7)]));
        // Going from byte to float and back can land just under the whole number, where plain
        // truncation would lose one at each save. All 256 values must come back unchanged.
        string all = joint_colors.Of(Enumerable.Range(0, 256).Select(i => Color.FromBytes(i, i, i)));
        Assert.Equal(string.Join('^', Enumerable.Range(0, 256).Select(i => $"{i}x{i}x{i}x255")), all);
    }

    private static StudioDriver OpenOnThigh()
    {
        var studio = new StudioDriver();
        studio.Tap(studio.Man.Joint(38));
        studio.Tap("sz_mor_color");
        return studio;
    }

    /// <summary>Drags between two points of a picker, given in its own widths and heights from its middle.</summary>
    private static void DragOn(StudioDriver studio, string picker, Vector2 from, Vector2 to)
    {
        var rect = studio.Find(picker).Box!.ScreenRect;
        // One pixel is taken off the size for the end point, so an end at 0.5 still falls inside
        // the picker.
        studio.Drag(rect.Center + from * rect.Size, rect.Center + to * (rect.Size - Vector2.One));
    }
}
