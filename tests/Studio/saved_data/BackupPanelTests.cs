/*
 * Exercises the panel that copies poses between the studio and a backup folder, here a
 * MemoryBackup whose files the tests read and change directly. Setting Stalled holds its calls
 * back, Finish lets a number of them through and Unreachable makes them fail, so a test can choose
 * what happens between a question and its answer. Most tests open the panel with Open, pick a
 * slot, tap their way through the questions and then compare files, poses and slots. A slot's Used
 * has three states: null while unknown, false when empty and true when filled.
 */
using static Zivuveri.Tests.SavedPoses;

namespace Zivuveri.Tests;

public sealed class BackupPanelTests : IDisposable
{
    /// <summary>
    /// Matched against the text on the screen, so the wording and spacing have to stay exactly as
    /// the panel shows them.
    /// </summary>
    private const string Success = "Upload successfully !", Failure = "Failed to connect to My poses";

    /// <summary>
    /// Not readonly, because the test with two computers disposes this studio and puts another in
    /// its place; Dispose then closes whichever is current.
    /// </summary>
    private StudioDriver studio = StudioDriver.WithFigures(0, 2, 3);

    /// <summary>
    /// Looked up through the current studio at every use, so after a change of studio it is the new
    /// one's folder, which starts without the old files.
    /// </summary>
    private MemoryBackup Backup => studio.World.Backup;

    /// <summary>
    /// A good file has 47 triples of angles. These rows have none, too few or too many, a last
    /// triple with two or four numbers, one that is not a number, one too large for a float, and a
    /// good file followed by far too many spaces.
    /// </summary>
    public static TheoryData<string> DamagedFiles =>
    [
        "", Joints(21), Joints(48), Joints(46) + "_1x2", Joints(46) + "_1x2x3x4", Joints(46) + "_NaNx0x0",
        Joints(46) + "_1e99x0x0", Joints(47) + new string(' ', 20_000),
    ];

    public void Dispose() => studio.Dispose();

    [Fact]
    public void Poses_and_page_names_travel_to_another_computer()
    {
        var saved = studio.Figure(2).NewPose();
        studio.Figure(2).save_guan_jie(10);
        // The live pose is changed after the save, so slot 10 and the stage hold different poses
        // and a mix-up between the two uploads would show.
        var live = studio.Figure(2).NewPose();
        Open("horse");
        Rename("../Gaits");
        studio.TapSlot(1, "upload");
        // The first page of saved poses has nothing to send; slot 10 is on the next one, and Yes
        // can be tapped after turning to it.
        Assert.True(studio.IsDim(Yes));
        studio.Tap("slots/grid/next", Yes);
        studio.TapSlot(2, "upload", "stage_tab", Yes);
        Assert.True(studio.Says(Success));
        studio.Slot(2).Shows(studio.Figure(2));
        // The name ../Gaits is kept as the text of horse-page-001 and takes no part in a file
        // name.
        Assert.Equal(["horse-001", "horse-002", "horse-page-001"], Backup.Files.Keys.Order());

        var files = Backup.Files;
        studio.Dispose();
        studio = StudioDriver.WithFigures(9);
        foreach (var (name, text) in files) Backup.Files[name] = text;
        Open("horse");
        Assert.True(studio.Says("../Gaits") && studio.Says("/sync/My poses"));
        // Two answers are needed because the download replaces the pose on the stage; slot 5 below
        // is empty and takes one.
        studio.TapSlot(2, "download", "stage_tab", Yes, Yes);
        Near.Equal(live, studio.Figure(9).Pose());
        studio.TapSlot(1, "download");
        studio.TapSlot(5, Yes, "close_backup");
        studio.TapSlot(5, "load", Yes);
        Near.Equal(saved, studio.Figure(9).Pose());
    }

    [Fact]
    public void Nothing_is_overwritten_or_deleted_without_a_yes()
    {
        Backup.Files["man-001"] = Joints(47);
        studio.Man.save_guan_jie(1);
        // Keeps one joint of saved slot 1 as a sample, to show later that the declined download
        // did not touch the slot.
        var (pose, slot) = (studio.Man.Pose(), Settings.GetString(keys.gj_date(1, keys.scene, 4)));
        Open("man");

        // Another computer fills a slot that this one has just seen empty.
        Backup.Files["man-002"] = Joints(47);
        studio.TapSlot(2, "upload", Yes);
        Assert.True(studio.Says("The data on My poses will be overwrite"));
        // Each No turns down a different step: overwriting the file, deleting it, and replacing
        // the saved pose in slot 1.
        studio.Tap(No, "delete", No, "download", Yes);
        studio.Slot(1).Shows(studio.Man);
        studio.Tap(No, "download", "stage_tab", Yes, No);
        Assert.All(Backup.Files.Values, text => Assert.Equal(Joints(47), text));
        Assert.Equal(slot, Settings.GetString(keys.gj_date(1, keys.scene, 4)));
        Near.Equal(pose, studio.Man.Pose());

        studio.Tap("delete", Yes);
        Assert.Equal(["man-001"], Backup.Files.Keys);
        Assert.True(
            studio.Slot(2).Used is false && studio.IsDim("download") && studio.IsDim("delete") && !studio.IsDim("upload"));
    }

    [Fact]
    public void A_transfer_gives_what_was_chosen_whatever_else_has_been_staged()
    {
        // The files, the scrambled figure and the staged text below all hold different angles, so
        // the final pose tells which source was used. Only 1x2x3 is the one that was chosen.
        Backup.Files["man-001"] = Joints(47);
        Backup.Files["man-009"] = Joints(47, "9x9x9");
        studio.Man.Scramble();
        Open("man");

        // An upload that was thought better of leaves its pose staged, and so may a thumbnail.
        studio.TapSlot(1, "upload", "stage_tab", Yes, No, "download", "stage_tab", Yes);
        cloud_pose_string.Staged = Joints(47, "5x5x5");
        studio.Slot(9).Thumbnail<set_gj_cloud>().save();
        studio.Tap(Yes);
        Assert.All(studio.Man.Pose(), rotation => Near.Equal(Rotations.FromEuler(1, 2, 3), rotation));
        studio.Slot(1).Shows(studio.Man);

        Backup.Stalled = true;
        studio.TapSlot(3, "upload", "stage_tab", "mu_ou_ren_nanr", Yes);
        // Another slot is picked while the upload is still waiting. The pose must go to slot 3,
        // where it was confirmed, and leave man-009 as it was.
        studio.TapSlot(9);
        Assert.False(studio.Says(Success));
        Backup.Stalled = false;
        studio.Settle();
        studio.Slot(3).Shows(studio.Figure(3));
        Assert.Equal(Joints(47, "9x9x9"), Backup.Files["man-009"]);
    }

    [Fact]
    public void A_slot_that_was_filled_meanwhile_is_never_lost_unseen()
    {
        var first = studio.Man.NewPose();
        Backup.Files["man-003"] = Joints(47, "9x9x9");
        Open("man");
        // Two uploads into one empty slot, the second asked for before the first has landed.
        Backup.Stalled = true;
        // Both uploads saw the slot empty when they were asked for. When the calls are released
        // the first one lands, and the second has to look again and ask, which the No below turns
        // down.
        studio.TapSlot(1, "upload", "stage_tab", Yes, "upload", "stage_tab", "mu_ou_ren_nanr", Yes);
        Backup.Stalled = false;
        studio.Settle();
        studio.Tap(No);
        Near.Equal(first, [.. cloud_pose_string.Angles(Backup.Files["man-001"]).Select(angles => Rotations.FromEuler(angles))]);

        // A write fails, and another computer takes the slot before the second try.
        Backup.Stalled = true;
        studio.TapSlot(2, "upload", "stage_tab", Yes);
        // Lets one call through before the folder goes away, so that the failure hits the write
        // and not the look at the slot that comes before it.
        Backup.Finish(1);
        (Backup.Unreachable, Backup.Stalled) = (true, false);
        studio.Settle();
        (Backup.Unreachable, Backup.Files["man-002"]) = (false, Joints(47));
        // Yes tries again, and this try must notice the new file and ask before replacing it; No
        // then keeps it.
        studio.Tap(Yes, No);
        Assert.Equal(Joints(47), Backup.Files["man-002"]);

        // The question before a deletion shows what the slot holds now.
        Backup.Files["man-003"] = Backup.Files["man-001"];
        studio.TapSlot(3, "delete");
        studio.Slot(3).Shows(studio.Man);
    }

    [Fact]
    public void A_slot_that_is_deleted_under_an_open_download_spoils_no_pose()
    {
        Backup.Files["man-001"] = Joints(47);
        var pose = studio.Man.NewPose();
        Open("man");
        studio.TapSlot(1, "delete");
        Backup.Stalled = true;
        // The deletion is confirmed while the folder is stalled, so the slot still looks filled
        // and a download can be opened on it. By the time the download reads the file it has gone,
        // and the figure must keep its pose.
        studio.Tap(Yes, "download", "stage_tab", Yes);
        Backup.Stalled = false;
        studio.Settle();
        studio.Tap(Yes);
        Near.Equal(pose, studio.Man.Pose());
    }

    [Fact]
    public void An_upload_that_fails_after_the_panel_has_closed_is_still_reported()
    {
        Open("man");
        Backup.Stalled = true;
        studio.TapSlot(1, "upload", "stage_tab", Yes, "close_backup", "close_saves");
        (Backup.Unreachable, Backup.Stalled) = (true, false);
        studio.Settle();
        Assert.True(studio.Says(Failure));
        Backup.Unreachable = false;
        // Yes repeats the upload with the pose that was chosen before the panel closed.
        studio.Tap(Yes);
        Assert.Equal((zhuangtai.VIEW, "man-001"), (studio.Mode, Backup.Files.Keys.Single()));
    }

    [Theory]
    [InlineData("hands_tab save", "date_shou_last_sure_first/card/grid/" + No)]
    [InlineData("close_saves menu options_tab shuo_ming", "sm_close")]
    public void A_failure_that_comes_while_something_else_is_open_is_shown_over_it_and_both_can_be_answered(
        string opening, string closing)
    {
        Open("man");
        Backup.Stalled = true;
        studio.TapSlot(1, "upload", "stage_tab", Yes, "close_backup");
        studio.Tap(opening.Split(' '));
        (Backup.Unreachable, Backup.Stalled) = (true, false);
        studio.Settle();
        Backup.Unreachable = false;

        // The full path is needed because the window underneath can have a Yes of its own.
        studio.Tap("cloud_report/card/grid/" + Yes);
        studio.Tap(closing);
        Assert.Equal((false, "man-001"), (studio.Shows(closing), Backup.Files.Keys.Single()));
    }

    [Fact]
    public void A_slow_fetch_never_fills_the_cells_of_another_page()
    {
        Backup.Files["man-001"] = Joints(47);
        Backup.Stalled = true;
        Open("man");
        studio.TapSlot(1);
        // The slot's content is not known yet, and an upload now could not tell whether it would
        // overwrite something.
        Assert.True(studio.IsDim("upload"));
        studio.Tap("content/grid/next");
        // Completes just the calls made for the first page, nine slots and a name for each page.
        // Slot 1 is filled, so if its late answer went to the first cell on show, slot 10 would
        // look used.
        Backup.Finish(9 + icloud_uis.Pages);
        studio.Settle();
        Assert.Null(studio.Slot(10).Used);

        Backup.Stalled = false;
        studio.Settle();
        Assert.False(studio.Slot(10).Used);
        Assert.Equal(9, studio.Stored["date_ks_shu_cloud"]);
    }

    [Fact]
    public void A_folder_that_cannot_be_reached_is_reported_and_can_be_tried_again()
    {
        Backup.Unreachable = true;
        Open("man");
        // The folder is still unreachable, so the first retry has to fail as well and offer
        // another.
        studio.Tap(Yes);
        Assert.True(studio.Says(Failure) && studio.Says("Try again ?"));
        Backup.Unreachable = false;
        studio.Tap(Yes);

        studio.TapSlot(4, "upload", "stage_tab");
        Backup.Unreachable = true;
        studio.Tap(Yes);
        Assert.True(studio.Says(Failure) && !studio.Says(Success) && studio.Slot(4).Used is false);
        Backup.Unreachable = false;
        studio.Tap(Yes);
        Assert.True(studio.Says(Success) && Backup.Files.ContainsKey("man-004"));
    }

    [Theory]
    [MemberData(nameof(DamagedFiles), DisableDiscoveryEnumeration = true)]
    public void A_damaged_file_is_reported_and_cannot_be_downloaded(string text)
    {
        (Backup.Files["man-001"], Backup.Files["man-002"]) = (Joints(47) + "\r\n", text);
        // A name of 500 letters is refused, and the page falls back to its default, SaveDate-1.
        // The line break after man-001 is accepted.
        Backup.Files["man-page-001"] = new string('a', 500);
        Open("man");
        studio.TapSlot(2);
        Assert.True(
            studio.Says("man-002") && studio.IsDim("download") && studio.Slot(1).Used is true && studio.Says("SaveDate-1"));
        // A damaged file still counts as something to lose, so uploading over it asks first.
        studio.Tap("upload", "stage_tab", Yes, No);
        Assert.Equal(text, Backup.Files["man-002"]);
    }

    [Fact]
    public void Pages_are_reached_by_number_and_by_name_and_keep_their_names_when_none_is_typed()
    {
        Open("woman");
        // Numbers are held to the range 1 to 100, so 250 gives 100 and 0 gives 1; text that is no
        // number leaves the page where it was. The field must then show the page really reached.
        foreach (var (typed, page) in new[] { ("250", 100), ("x", 100), ("0", 1), ("3", 3) })
        {
            studio.Find("page_number").Get<TextField>().Focus();
            studio.App.Input.Type(new(Key.Text, typed));
            studio.App.Input.Type(new(Key.Enter));
            studio.Settle();
            Assert.Equal(page, studio.Find<icloud_uis>().cloud_ye_shu);
            Assert.Equal($"{page}", studio.Find("page_number").Get<TextField>().Value);
        }
        // With nine slots to a page, 27 is the last on page 3. None of the figures on the stage is
        // a woman, so there is nothing to send.
        studio.TapSlot(27, "upload", "stage_tab");
        Assert.True(studio.IsDim(Yes));

        studio.Tap(No, "page_names", "SaveDate-5");
        Rename(" ");
        // Page 5 starts at slot 4 * 9 + 1 = 37, and a blank name leaves the default one standing.
        Assert.True(studio.Slot(37).Used is false && studio.Says("SaveDate-5") && studio.IsDim("upload"));
        Assert.Empty(Backup.Files);
    }

    [Fact]
    public void The_band_of_a_list_hides_the_rows_outside_it()
    {
        var eye = studio.App.Scene.Root.AddChild("eye").Add(new Camera { OrthoSize = 5 });
        var list = studio.App.Scene.Root.AddChild("list");
        // The rows at 3.5 and -2.5 stay and those at 4.5 and -3.5 go, so the edges lie between
        // them. The first child stays active even at 9, well outside the band.
        foreach (float y in new[] { 9, 4.5f, 3.5f, -2.5f, -3.5f }) list.AddChild("row").LocalPosition = new(0, y, 1);
        list.Add(new icloud_sz_ye_shu_content { jing_tou = eye });
        studio.Step();
        Assert.Equal([true, false, true, true, false], list.Children.Select(row => row.Active));
    }

    /// <summary>
    /// Builds a file's text, for example 1x2x3_1x2x3 for a count of 2.
    /// </summary>
    private static string Joints(int count, string angles = "1x2x3") => string.Join('_', Enumerable.Repeat(angles, count));

    private void Open(string family)
    {
        studio.OpenSaves(family);
        studio.Tap("backup");
    }

    private void Rename(string name)
    {
        studio.Tap("rename");
        studio.App.Input.Type(new(Key.Text, name));
        studio.Tap(Yes);
    }
}
