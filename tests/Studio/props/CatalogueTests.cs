/*
 * Checks the life of a prop: choosing it in the catalogue, placing it, undoing and redoing that,
 * and finding it again after a restart. Tests work through the studio's menus, then compare the
 * scene with the stored settings and the undo list. A prop's name joins its template number,
 * "(Clone)" and an id, and that name is also part of the keys for its colour, link and text.
 */
using static Zivuveri.Tests.StudioDriver;

namespace Zivuveri.Tests;

public sealed class CatalogueTests : IDisposable
{
    private readonly StudioDriver studio = new();

    public void Dispose() => studio.Dispose();

    [Fact]
    public void Every_template_arrives_selected_in_reach_and_clear_of_the_man_and_the_other_kinds()
    {
        List<(string Name, Bounds Room)> taken = [("the man", BoundsOf(studio.Man.Node))];
        Assert.Equal(19, PropKind.All.Count);
        // Undo removes the prop at the end of each round, so each template is added alone and gets
        // id 0 again. Its bounds stay in taken, and later kinds are measured against them.
        foreach (int template in Enumerable.Range(0, 19))
        {
            var prop = studio.AddProp(template);
            Assert.Equal(($"{template}(Clone)0", zhuangtai.RMS), (prop.Name, studio.Mode));
            Assert.True(rotate_set_all.Current[gizmo_set.Prop].Shown);
            Assert.Equal($"_{template}*0", studio.Stored["rms_date_names_0_ZoDeVuz0"]);
            studio.PointOn(prop.Get<rms_obj_set>().Body);

            var own = BoundsOf(prop);
            // Templates with a Surface are exempt from having all eight corners on the screen.
            if (PropKind.All[template].Surface is null)
                Assert.All(Corners(own), corner => Assert.True(OnScreen(corner), $"{prop} is cut off at {corner}."));
            foreach (var (other, room) in taken)
            {
                // Boxes overlap only if they share length on all three axes, so one axis below 0.1
                // is enough to pass. A negative value there is a gap.
                var shared = Vector3.Min(own.Max, room.Max) - Vector3.Max(own.Min, room.Min);
                Assert.True(Vector3.LessThanAny(shared, new(0.1f)), $"{prop} cuts into {other}.");
            }
            taken.Add((prop.Name, own));

            studio.Undo();
            Assert.Equal((0, zhuangtai.VIEW), (studio.PropNames.Length, studio.Mode));
            Assert.False(rotate_set_all.Current[gizmo_set.Prop].Shown);
            // The rounds after the first add their prop from a slightly turned view.
            studio.Rig.View = camera_view.home with { ry = 7 };
        }

        static bool OnScreen(Vector3 point) => Rect.Unit.Scaled(Screen.Size).Contains(Scene.Current.MainCamera!.ToScreen(point));

        // The bits of i pick the corner: i = 5 gives (1, 0, 1), the far end in x and z.
        static IEnumerable<Vector3> Corners(Bounds room) =>
            Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, (i >> 1) & 1, i >> 2) * room.Size + room.Min);

        static Bounds BoundsOf(Node node) => node.FindBelow<Collider>()
            .Aggregate(Bounds.Empty, (all, part) => all.With(part.LocalBounds.Transformed(part.Node.LocalToWorld)));
    }

    [Fact]
    public void Cancel_returns_to_the_catalogue_whose_pages_end_and_start_over()
    {
        studio.ChooseProp(Grid);
        Assert.False(studio.Find<xuan_rms_ck>().jian_b.Interactable);
        studio.Tap("set_last_sure_no");
        Assert.Equal(zhuangtai.SET, studio.Mode);
        Assert.Empty(studio.History.un_do_list);
        Assert.True(studio.Says("3/3") && !studio.Find<xuan_rms_ck>().jia_b.Interactable);

        // The templates are numbered 0 to 18, so cell 19 is the first empty one, and tapping it
        // must do nothing.
        studio.Tap(studio.Find("grid/19").Box!.ScreenRect.Center);
        Assert.Equal(zhuangtai.SET, studio.Mode);

        studio.CloseMenu();
        studio.OpenMenu("props");
        Assert.True(studio.Says("1/3") && studio.Says("Cube") && !studio.Says("Grid"));
    }

    /// <summary>
    /// The limit is 25: 24 spheres placed out of the way and one cube fill it. A tap on another
    /// template must then leave the mode at SET, and undoing the cube makes room again.
    /// </summary>
    [Fact]
    public void At_the_limit_the_cells_are_dim_and_deaf_until_a_prop_goes()
    {
        for (int i = 0; i < 24; i++) studio.PlaceProp(Sphere, new(i, 20, 0));
        studio.AddProp(Cube);
        studio.ChooseProp(Sword);
        Assert.Equal(zhuangtai.SET, studio.Mode);
        Assert.True(studio.Says("25/25"));
        Assert.All(Cells(), cell => Assert.Equal(camera_0.tm_shu, cell.Opacity));

        studio.CloseMenu();
        studio.Undo();
        studio.OpenMenu("props");
        Assert.True(studio.Says("24/25"));
        Assert.All(Cells().SelectMany(cell => cell.Subtree()), part => Assert.Equal(1, part.Opacity));

        IEnumerable<Node> Cells() => studio.App.Scene.Root.FindBelow<create_obj>().Select(cell => cell.Node);
    }

    /// <summary>
    /// The next id follows the highest in use, so 4 leads to 5 although 0 to 3 are free. Settings
    /// left under that name must not reach the new prop, but its undo record keeps the old colour.
    /// </summary>
    [Fact]
    public void Ids_grow_and_a_reused_name_starts_clean_but_gives_the_old_looks_back_on_undo()
    {
        all_rms_date.Current.Add(new(Cube, 4));
        Settings.SetString(keys.rms_color("0(Clone)5"), "1!0!0");
        Settings.SetString(keys.rms_lian("0(Clone)5"), "6*guan_jie_all");

        var cube = studio.AddProp(Cube).Get<rms_obj_set>();
        Assert.Equal("8*0(Clone)5*1!0!0*", studio.History.un_do_list.Single());
        Assert.Equal((cube.mr_color, null), (cube.Body.Renderer!.Color, cube.lian_obj));

        // Undo puts the old red back into the settings and redo brings back this blue, so each has
        // to save the colour it replaces.
        Settings.SetString(keys.rms_color("0(Clone)5"), "0!0!1");
        studio.Undo();
        Assert.Equal("1!0!0", studio.Stored["rms_color_date_0_0(Clone)5_ZoDeVuz0"]);
        studio.Redo();
        Assert.Equal(new Color(0, 0, 1), studio.Prop("0(Clone)5").Get<rms_obj_set>().Body.Renderer!.Color);
    }

    /// <summary>
    /// Characters such as * and ! separate fields in stored records, yet must come back intact when
    /// typed. Only the full-width semicolon is dropped.
    /// </summary>
    [Theory]
    [InlineData("a*b_c!d#e^f~g\n第二行 مرحبا *", 1, "a*b_c!d#e^f~g\n第二行 مرحبا *")]
    [InlineData("A；B", 1, "AB")]
    [InlineData("long text ", 900, "long text ")]
    public void Typed_text_survives_undo_and_a_restart(string typed, int times, string kept)
    {
        studio.AddProp(TextProp, string.Concat(Enumerable.Repeat(typed, times)));
        studio.Undo();
        studio.Redo();
        studio.Restart(kill: true);
        Assert.Equal(string.Concat(Enumerable.Repeat(kept, times)), studio.Prop("9(Clone)0").FindBelow<Text>().Single().Value);
    }

    [Fact]
    public void A_text_is_picked_where_its_letters_are_and_is_never_blank()
    {
        var wide = studio.AddProp(TextProp, "A rather wide line");
        var camera = Scene.Current.MainCamera!;
        // The hit lands on a child of the prop, hence Parent. At the same x but 1.2 higher, above
        // the letters, the ray must find nothing.
        Assert.Equal(wide, camera.Cast(camera.ToScreen(wide.TransformPoint(new(3.5f, 0, 0))), layers.pickable)?.Node.Parent);
        Assert.Null(camera.Cast(camera.ToScreen(wide.TransformPoint(new(3.5f, 1.2f, 0))), layers.pickable));

        Assert.Equal("TEXT", studio.AddProp(TextProp, " \n").FindBelow<Text>().Single().Value);
    }

    [Fact]
    public void Escape_ends_the_typing_but_a_stray_click_does_not()
    {
        studio.World.Host.Language = "zh-Hans";
        // The restart makes the program start up with the new language, which gives both the label
        // and the default text.
        studio.Restart();
        studio.ChooseProp(TextProp);
        var word = studio.Find("grid/9").FindBelow<rms_ck_set_txt_by_lan>().Single().txt;
        Assert.Equal(("文本", 66), (word.Value, word.FontSize));
        studio.Tap("set_last_sure_yes");
        studio.Tap(new Vector2(30, 400));
        Assert.Equal(zhuangtai.TXT_INPUT, studio.Mode);

        studio.Tap("keyinput");
        studio.App.Input.Type(new(Key.Escape));
        studio.Settle();
        Assert.Equal((zhuangtai.RMS, false), (studio.Mode, studio.World.Keyboard.IsOpen));
        // Escape with nothing typed still places the prop, with the default text in the stored
        // language.
        Assert.Equal("文本", studio.Stored["rms_txt_date_0_9(Clone)0_ZoDeVuz0"]);
    }
}
