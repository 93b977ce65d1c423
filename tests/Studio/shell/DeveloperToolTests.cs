/*
 * Checks three helpers for developers: the floor under the count of openings, the screenshot key,
 * and the copying of a pose between hierarchies. Apart from the first, the tests add the component
 * to a SmallScene and judge it by files, node matrices and the lines gathered in log. The
 * constructor and Dispose bracket each test, because the log event and the font language are
 * static and would reach later tests.
 */
namespace Zivuveri.Tests;

public sealed class DeveloperToolTests : IDisposable
{
    private readonly TempFolder temp = new();
    private readonly List<string> log = [];

    public DeveloperToolTests() => Log.Written += log.Add;

    public void Dispose()
    {
        Log.Written -= log.Add;
        // The screenshot tests force a language, so it is put back for whatever runs next.
        Fonts.Language = "en";
        temp.Dispose();
    }

    [Theory]
    [InlineData(5, 29)]
    [InlineData(40, 40)]
    public void The_stage_lifts_the_count_of_openings_to_its_floor(int before, int after)
    {
        using var studio = new StudioDriver(prepare: world => world.Store.Values["open_time"] = before);
        Assert.Equal(after, studio.Stored["open_time"]);
    }

    [Theory]
    [InlineData(false, 1, ui_language.cn_t, "jie_tu_1.png")]
    [InlineData(true, 7, ui_language.en, "jie_tu_2.png jie_tu_3.png")]
    public void J_writes_a_screenshot_into_a_folder_that_need_not_exist(bool lian, int language, ui_language forced, string files)
    {
        using var scene = new SmallScene();
        string folder = temp.File("Assets");
        Settings.SetString(keys.yuyan, "ja");
        scene.Root.Add(new jie_tu { lian = lian, yu_yan_s = language, jie_tu_bei_shu = 2, Folder = folder });
        // K must write nothing. The two J strokes leave one file when lian is false and two
        // numbered files when it is true.
        foreach (string letter in new[] { "J", "K", "J" }) scene.Type(new Keystroke(Key.Letter, letter));

        var written = Directory.GetFiles(folder).Order().ToList();
        Assert.Equal((forced, files), (yuyan.Current, string.Join(' ', written.Select(Path.GetFileName))));
        Assert.Equal(new(1600, 1200), Photo.Open(written[0], out _)!.Size);
        Assert.Contains("jie_tu-----:" + Path.GetFileName(written[^1]), log);
    }

    [Fact]
    public void A_screenshot_that_cannot_be_written_is_logged_as_a_failure()
    {
        using var scene = new SmallScene();
        string blocked = temp.File("file");
        // A file stands where the folder should be, so the folder cannot be created and the write
        // must fail.
        File.WriteAllText(blocked, "");
        scene.Root.Add(new jie_tu { yu_yan_s = 3, Folder = blocked });
        scene.Type(new Keystroke(Key.Letter, "J"));
        Assert.StartsWith("jie_tu failed", Assert.Single(log, line => line.StartsWith("jie_tu")));
    }

    [Fact]
    public void A_pose_is_copied_by_joint_number_whatever_the_hierarchy()
    {
        using var scene = new SmallScene();
        Node source = scene.Root.AddChild("source"), target = scene.Root.AddChild("target");
        // Joint 2 hangs under joint 1 in the source but directly under joint 0 in the target.
        // Equal world matrices therefore show that joints are matched by number, not by path.
        var from = source.AddChild("0").AddChild("1").AddChild("2");
        var to = target.AddChild("0").AddChild("2");
        to.AddChild("1");
        (from.LocalPosition, from.LocalEuler, from.LocalScale) = (Vector3.One, new(10, 20, 30), new(2));
        scene.Root.Add(new set_as_fbx { obj = target, fbx = source, c_shu = 3 });
        scene.Step();
        Assert.Equal(from.LocalToWorld, to.LocalToWorld);
        Assert.Equal(["0", "1", "2"], log[..3]);
    }
}
