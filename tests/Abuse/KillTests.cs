using Xunit.Abstractions;
using static Zivuveri.Tests.SavedPoses;

namespace Zivuveri.Tests;

/// <summary>The real process, killed the moment that it begins to write. Set ZIVUVERI_KILLS for a longer trial.</summary>
public sealed class KillTests(ITestOutputHelper output) : IDisposable
{
    private const string Man = keys.scene;

    private readonly RealProgram program = new(800, 640);

    public void Dispose() => program.Dispose();

    [Fact]
    public void Killed_while_saving_it_opens_again_and_no_slot_is_half_written()
    {
        int kills = int.Parse(Environment.GetEnvironmentVariable("ZIVUVERI_KILLS") ?? "3");
        Func<Twins, (Action Save, string[] Keys)>[] savings = [PoseSlot, SceneSlot, Autosave];
        using var twins = new Twins(program);
        program.SkipInstructions();
        program.Seed((figure_slot.All[1].PresenceKey, 1));
        for (int kill = 0; kill < kills; kill++)
        {
            SeedAnotherStage(kill);
            twins.Start();
            var saving = savings[kill % savings.Length];
            var (save, slot) = saving(twins);
            var before = program.Stored;
            program.KillOnNextWrite(save);

            // The program is the first to open what it left behind.
            program.Start();
            var after = program.Stored;
            program.Kill();
            string[] written = Array.FindAll(slot, key => !Equals(before.GetValueOrDefault(key), after.GetValueOrDefault(key)));
            if (written.Length > 0) Assert.Equal(slot, written);
            Assert.All(before.Keys, key => Assert.Contains(key, after));
            Assert.Single(Directory.GetFiles(program.DataDir, "*.db"));
            output.WriteLine($"{saving.Method.Name}: {(written.Length > 0 ? "written whole" : "left as it was")}");
        }
    }

    private static IEnumerable<string> Joints(int slot) =>
        Enumerable.Range(0, figure_slot.All[0].JointCount).Select(joint => keys.gj_date(slot, Man, joint));

    private (Action, string[]) PoseSlot(Twins twins)
    {
        twins.Tap("saves", "save");
        return (ClickYes(twins), [.. Joints(1), keys.gj_date_p(1, Man)]);
    }

    private (Action, string[]) SceneSlot(Twins twins)
    {
        twins.Tap("saves", "scenes_tab", "grid/1", "save");
        return (ClickYes(twins),
            [keys.sence_date(1, "mor_date"), keys.sence_date(1, "mor_color"), keys.sence_date(1, "yu_lan_tu")]);
    }

    /// <summary>The frame in which a touch ends writes the view once for the stage and once with each figure.</summary>
    private (Action, string[]) Autosave(Twins twins)
    {
        string[] views = [keys.camera_date_live, keys.camera_date(0, Man), keys.camera_date(0, figure_slot.All[1].mor_id)];
        return (() => program.Screen.Drag(new(40, 300), new(55, 300)), [.. views.Select(view => view + "_rx")]);
    }

    private Action ClickYes(Twins twins) => () => program.Screen.Click(twins.Driver.PointOn(twins.Driver.Find(Yes)));

    /// <summary>
    /// Every joint, the place and the colour differ from all earlier ones, so that a save must change each of its keys.
    /// </summary>
    private void SeedAnotherStage(int number) => program.Seed(
    [
        (keys.gj_date(0, Man), 1),
        .. Joints(0).Select(key => (key, pose_text.Of(new(1 + number / 4f, 0, 0)))),
        (keys.gj_date_p(0, Man), pose_text.Of(new(0, number / 100f, 0))),
        (keys.gj_color(Man), joint_colors.Of([Color.FromBytes(number % 256, 90, 90)])),
    ]);
}
