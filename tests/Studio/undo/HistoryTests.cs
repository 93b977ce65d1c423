/*
 * Checks the undo history: its limit, the end of the redo list, what each kind of snapshot
 * restores, and how links are written into entries. An entry is a string of fields parted by
 * asterisks, beginning with the kind. Undo and Redo move entries between the two lists, and the
 * tests compare both the strings and the scene.
 */
namespace Zivuveri.Tests;

public sealed class HistoryTests
{
    [Fact]
    public void A_hundred_steps_are_kept_and_a_new_edit_ends_what_could_be_redone()
    {
        using var studio = new StudioDriver();
        // Step 101 pushes out the oldest, 0 to 1, so the list now begins with 1 to 2.
        for (int i = 0; i < 101; i++) studio.History.RecordSetting("key", i, i + 1);
        Assert.Equal(("10*key*1*2", 100), (studio.History.un_do_list[0], studio.History.un_do_list.Count));

        studio.Undo();
        studio.Undo();
        // The two undos take back 100 to 101 and 99 to 100, which leaves the setting at 99.
        Assert.Equal((99, "98", "2"), (Settings.GetInt("key"), studio.History.udl_shu.Value, studio.History.rdl_shu.Value));
        studio.Redo();
        Assert.Equal((100, "10*key*99*100"), (Settings.GetInt("key"), studio.History.un_do_list[^1]));

        studio.History.Record(undo_kind.light);
        // The new light entry has emptied the redo list, so this must change nothing.
        studio.Redo();
        Assert.Equal((100, "0"), (Settings.GetInt("key"), studio.History.rdl_shu.Value));
    }

    [Theory]
    [InlineData(undo_kind.pose, 463, "joints angles position")]
    [InlineData(undo_kind.prop_pose, 3, "angles position")]
    [InlineData(undo_kind.prop_position, 3, "position")]
    [InlineData(undo_kind.pose_prop_scale, 463, "joints position scale")]
    [InlineData(undo_kind.light, 4, "light")]
    [InlineData(undo_kind.scene_load, 463, "joints angles position light")]
    public void A_snapshot_takes_back_exactly_what_it_holds_and_redo_returns_it_as_often_as_asked(
        undo_kind kind, int fields, string holds)
    {
        using var studio = StudioDriver.WithFigures(0, 11);
        all_rms_date.Current.Add(prop_name.FromNodeName("0(Clone)0"));
        studio.Step();
        Node prop = studio.Find("0(Clone)0"), root = studio.Figure(11).Joint(0);
        Node wrist = studio.Man.Joint(6), light = camera_0.Current.guang;
        // State turns a fixed vector by each rotation, so that equal rotations compare equal even
        // if their angles are written differently.
        var before = State();

        // Recorded before the edits, since a snapshot holds what an undo is to bring back.
        studio.History.Record(kind);
        Assert.Equal(fields, undo_entry.Fields(studio.History.un_do_list[0]).Length);
        (root.LocalPosition, wrist.LocalEuler, light.Euler) = (new(1, 2, 3), new(10, 20, 30), new(30, 40, 50));
        (prop.Euler, prop.Position, prop.LocalScale) = (new(5, 6, 7), new(-9, 0, 0), new(2, 3, 4));
        var after = State();

        // The second round shows that the entry left by a redo is as complete as the first one.
        for (int round = 0; round < 2; round++)
        {
            studio.Undo();
            foreach (var (i, (what, value)) in State().Index())
                Near.Equal((holds.Contains(what) ? before : after)[i].Value, value);
            AssertLightStored();
            studio.Redo();
            foreach (var (i, (_, value)) in State().Index()) Near.Equal(after[i].Value, value);
            AssertLightStored();
        }

        // With nothing selected the end of the touch stores no light, so a light that comes back must be stored as it comes.
        void AssertLightStored()
        {
            if (holds.Contains("light")) Near.Equal(light.Euler, guang_date.Read(keys.guang_date_live));
        }

        (string What, Vector3 Value)[] State() =>
        [
            ("joints", root.LocalPosition), ("joints", wrist.LocalRotation.Turn(Vector3.One)),
            ("light", light.Rotation.Turn(Vector3.One)),
            ("angles", prop.Rotation.Turn(Vector3.One)), ("position", prop.Position), ("scale", prop.LocalScale),
        ];
    }

    /// <summary>
    /// A link's own asterisk would split the entry, so it becomes an exclamation mark with a short
    /// kind. The way back is not exact: guan_jie_xian returns as guan_jie_all, and a link without a
    /// kind becomes empty.
    /// </summary>
    [Theory]
    [InlineData("12*guan_jie_xian", "12!gj", "12*guan_jie_all")]
    [InlineData("6*nvr", "6!nvr", "6*nvr")]
    [InlineData("3(Clone)0*rms_root", "3(Clone)0!rms", "3(Clone)0*rms_root")]
    [InlineData("no kind", "", "")]
    public void A_link_goes_into_an_entry_and_back(string stored, string inEntry, string back) =>
        Assert.Equal((inEntry, back), (re_un_do.gai_lian_date_0(stored), re_un_do.gai_lian_date(inEntry)));
}
