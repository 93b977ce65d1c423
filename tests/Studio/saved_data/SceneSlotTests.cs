/*
 * Checks that a scene slot stores the whole stage and that its switches bring back only the chosen
 * parts. Most tests prepare the stage, call SaveInto, change everything the slot covers, and call
 * Load with the switches to tap, so each value shows whether it came from the slot or from the
 * later change. Others pin the stored text format, the slot's name, the camera used for the
 * picture and the handling of damaged values. The studio field starts with figures 0 and 2 and is
 * new for each test.
 */
using static Zivuveri.Tests.SavedPoses;

namespace Zivuveri.Tests;

public sealed class SceneSlotTests : IDisposable
{
    /// <summary>
    /// These switches start off whenever the load dialog opens, so loading everything means tapping
    /// all of them.
    /// </summary>
    private static readonly string[] Everything = ["with_figures", "with_proportions", "with_colours", "with_props"];

    private readonly StudioDriver studio = StudioDriver.WithFigures(0, 2);

    public void Dispose() => studio.Dispose();

    [Theory]
    [InlineData("with_figures")]
    [InlineData("with_proportions")]
    [InlineData("with_colours")]
    [InlineData("with_props")]
    public void Each_switch_brings_back_its_own_part_and_leaves_the_rest(string part)
    {
        var saved = studio.Man.NewPose();
        Restyle(stretch: 2, "255x0x0x255");
        var prop = studio.PlaceProp(StudioDriver.TextProp, new(1, 2, 3));
        prop.Get<lian_follower>().set_lian(studio.Man.Joint(5));
        // The wide semicolon separates texts inside a slot, so it is dropped on the way in and the
        // text returns as "a!b#c_de". The other separators must survive.
        Settings.SetString(keys.rms_txt(prop.Name), "a!b#c_d；e");
        Settings.SetString(keys.rms_color(prop.Name), "0.5!0.25!1");
        var place = prop.Position;
        SaveInto(3);

        // From here each saved part gets a different value: another prop, no horse, a new pose,
        // stretch 3 and blue. One switch must bring back its own part and leave the others
        // changed.
        prop.Destroy();
        Settings.SetString(keys.rms_txt(prop.Name), "other");
        Settings.SetString(keys.rms_color(prop.Name), "");
        studio.PlaceProp(StudioDriver.Cube, default);
        mor_set_by_id.Current.Remove(figure_slot.All[2]);
        var later = studio.Man.NewPose();
        Restyle(stretch: 3, "0x0x255x255");
        Load(3, part);

        Near.Equal(part == "with_figures" ? saved : later, studio.Man.Pose());
        Assert.Equal(part == "with_proportions" ? 2 : 3, proportions.Triple(keys.scene, 4).X);
        Assert.Equal(part == "with_colours" ? 1 : 0, studio.Man.Joint(0).Get<mor_color_set>().up_color.R);
        // The horse was removed after the save. Each of the three switches that concern figures
        // brings it back, and only "with_props" leaves the man alone.
        Assert.Equal(part == "with_props" ? 1 : 2, mor_set_by_id.Current.Count);
        Assert.Equal([part == "with_props" ? "9(Clone)0" : "0(Clone)0"], studio.PropNames);
        if (part != "with_props") return;
        Near.Equal(place, studio.Prop(prop.Name).Position);
        Assert.Equal(studio.Man.Joint(5), studio.Prop(prop.Name).Get<lian_follower>().lian_obj);
        Assert.Equal(("a!b#c_de", "0.5!0.25!1"),
            (studio.Stored[keys.rms_txt(prop.Name)], studio.Stored[keys.rms_color(prop.Name)]));
    }

    [Fact]
    public void A_whole_scene_comes_back_as_it_was_saved()
    {
        studio.Man.NewPose();
        studio.Figure(2).Scramble();
        Restyle(stretch: 2, "255x0x0x255");
        var prop = studio.PlaceProp(StudioDriver.TextProp, new(1, 2, 3));
        prop.Get<lian_follower>().set_lian(studio.Man.Joint(5));
        studio.Figure(2).Follower!.set_lian(studio.Man.Joint(6));
        // The text holds every separator that the slot uses but its own.
        Settings.SetString(keys.rms_txt(prop.Name), "a!b#c_d~e^f*g");
        Settings.SetString(keys.rms_color(prop.Name), "0.5!0.25!1");
        // The restart comes before the state is recorded, so the reference is itself a stage that
        // was read from storage.
        studio.Restart();
        var stage = new StageState();
        SaveInto(3);

        studio.Man.Scramble();
        Restyle(stretch: 3, "0x0x255x255");
        studio.Prop(prop.Name).Destroy();
        Settings.SetString(keys.rms_txt(prop.Name), "other");
        Settings.SetString(keys.rms_color(prop.Name), "");
        studio.PlaceProp(StudioDriver.Cube, default);
        mor_set_by_id.Current.Remove(figure_slot.All[2]);
        studio.Tap("man_tab", "scenes_tab");
        Load(3, Everything);
        studio.Step(2);
        new StageState().AssertSameAs(stage, "through a scene slot");
    }

    [Fact]
    public void A_pose_that_was_just_loaded_is_in_the_scene_and_outlives_a_partial_load()
    {
        var pose = studio.Man.NewPose();
        studio.Man.save_guan_jie(1);
        var other = studio.Man.NewPose();
        studio.Man.save_guan_jie(2);
        studio.Man.Scramble();
        studio.OpenSaves("man");
        // The scene is saved straight after a pose slot was loaded, so it must hold that pose and
        // not the scrambled one before it.
        studio.Tap("load", Yes, "scenes_tab");
        studio.TapSlot(1, "save", Yes, "man_tab");
        studio.TapSlot(2, "load", Yes, "scenes_tab");
        // Loads only the props, so the man must keep the pose from pose slot 2. The later load
        // with figures then finds the first pose still in the scene.
        studio.TapSlot(1, "load", "with_props", Yes);
        Near.Equal(other, studio.Man.Pose());

        studio.OpenSaves("scenes");
        Load(1, "with_figures");
        Near.Equal(pose, studio.Man.Pose());
        Assert.Empty(studio.History.un_do_list);
    }

    [Fact]
    public void The_slot_keeps_its_format_and_its_name()
    {
        studio.PlaceProp(StudioDriver.Cube, new(1, 2, 3));
        studio.OpenSaves("scenes");
        // Unlike the pose tabs, the scenes tab opens with no slot to save into, so one has to be
        // tapped first.
        Assert.True(studio.IsDim("save"));
        studio.TapSlot(2, "save");
        Type("save_name", "Duel");
        studio.Tap(Yes);
        Assert.Equal("Duel", studio.Slot(2).Caption);
        // Figures are twelve flags, of which 0 and 2 are set. The cube's entry carries the same
        // two numbers as its name "0(Clone)0", and its empty text leaves just the separator.
        Assert.Equal(("1_0_1_0_0_0_0_0_0_0_0_0", "_0*0", "；"), (Part("mor_active"), Part("obj_active"), Part("obj_txt")));
        Assert.Matches(@"^!1_2_3(_[^_#]+){6}##$", Part("obj_date"));
        // Twelve figures are joined by eleven "#". Two stand between the man's 47 joints and the
        // horse's 21 because figure 1 is empty, and nine follow for figures 3 to 11.
        Assert.Matches(@"^(([^^~]+\^0\^1\^1x1x1~?){47})![^!]+!##(([^^~]+\^0\^1\^1x1x1~?){21})![^!]+!#{9}$", Part("mor_date"));

        studio.TapSlot(2, "load");
        Assert.True(studio.IsDim(Yes));
        studio.Tap(No);
        // Tapping another slot ends the edit. A blank name is not stored: its key goes and the
        // caption falls back to the slot's number.
        Type("date_name", " ");
        studio.TapSlot(1);
        Assert.Equal("Date - 2", studio.Slot(2).Caption);
        Assert.DoesNotContain(studio.Stored.Keys, key => key.EndsWith("date_name"));
        Assert.Equal("ab", save_sence_ui.xian_txt("a;b;"));

        string Part(string name) => (string)studio.Stored["sence_date_2_" + name];
    }

    [Fact]
    public void An_overwrite_that_is_called_off_leaves_the_scene_its_name()
    {
        SaveInto(1);
        studio.TapSlot(1, "save");
        Type("save_name", "Dance");
        // Reopening the panel must show the stored name, not the text typed before No.
        studio.Tap(No, "save");
        Assert.Equal(("Date - 1", "Date - 1"), (new scene_slot(1).Name, studio.Find("save_name").Get<TextField>().Value));
    }

    [Theory]
    [InlineData(Yes)]
    [InlineData(No)]
    public void The_camera_can_be_aimed_for_the_picture_and_then_comes_back(string answer)
    {
        var camera = studio.App.Scene.MainCamera!;
        // A field of view of 25 differs from the 60 that the panel uses, so the check at the end
        // can tell whether it was put back.
        camera.FieldOfView = 25;
        var before = camera.Node.Position;
        studio.OpenSaves("scenes");
        studio.TapSlot(1, "save");
        studio.Drag(new(500, 500), new(700, 500));
        studio.Wheel(new(500, 500), 3);
        Assert.Equal(60, camera.FieldOfView);
        Assert.True(Vector3.Distance(before, camera.Node.Position) > 2 && studio.Rig.View.lz > -9.9f);

        studio.Tap(answer);
        Near.Equal(before, camera.Node.Position);
        Assert.Equal((25, zhuangtai.DATE, answer == Yes), (camera.FieldOfView, studio.Mode, studio.Slot(1).Used));
    }

    [Theory]
    [InlineData("yu_lan_tu", "not Base64!", 2, 1)]
    [InlineData("yu_lan_tu", "AAAA", 2, 1)]
    [InlineData("mor_active", "1_1_1_1_1_1_1_1_1_1_1_1_1_1", 6, 1)]
    [InlineData("mor_active", "x", 2, 1)]
    [InlineData("mor_date", "NaNx1x2^0^-1^0x0x0~~^^^~1x2!∞#!!!!#", 2, 1)]
    [InlineData("mor_color", "^^x#", 2, 1)]
    [InlineData("obj_active", "_0*0_99*1_x_0*0", 2, 1)]
    [InlineData("obj_date", "!1_2", 2, 0)]
    [InlineData("obj_txt", "", 2, 1)]
    public void A_damaged_slot_loads_what_is_sound(string part, string text, int figures, int props)
    {
        studio.PlaceProp(StudioDriver.Cube, default);
        SaveInto(1);
        Settings.SetString(keys.sence_date(1, part), text);
        studio.Tap("man_tab", "scenes_tab");
        Load(1, Everything);

        Assert.Equal((figures, props), (figure_slot.All.Count(slot => slot.MarkedPresent), studio.PropNames.Length));
        Assert.All(studio.Man.all_guanjie, joint =>
            Assert.True(float.IsFinite(joint.Position.Length()) && joint.WorldScale.X > 0));
        // The man was never posed before the save, so whether a rotation is read or rejected,
        // these joints must stand as in gj_mr_js.
        Near.Equal([.. studio.Man.gj_mr_js.all_guanjie.Select(joint => joint.LocalRotation).Take(3)], studio.Man.Pose()[..3]);
    }

    /// <summary>
    /// Writes only the stored settings, for joint 4 and the scene's colour. A check on the figure
    /// itself needs something that reads them again, such as a load.
    /// </summary>
    private static void Restyle(float stretch, string colour)
    {
        pose_text.Write(keys.gj_bdb_scale(keys.scene, 4), new(stretch, 1, 1));
        Settings.SetString(keys.gj_color(keys.scene), colour);
    }

    /// <summary>
    /// Typed text goes to the focused field, so focus comes first, and the step lets the program
    /// handle the key.
    /// </summary>
    private void Type(string field, string text)
    {
        studio.Find(field).Get<TextField>().Focus();
        studio.App.Input.Type(new(Key.Text, text));
        studio.Step();
    }

    private void SaveInto(int slot)
    {
        studio.OpenSaves("scenes");
        studio.TapSlot(slot, "save", Yes);
    }

    /// <summary>
    /// Expects the scenes tab to be open already, as SaveInto leaves it.
    /// </summary>
    private void Load(int slot, params string[] parts) => studio.TapSlot(slot, ["load", .. parts, Yes]);
}
