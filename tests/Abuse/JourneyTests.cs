/*
 * Plays one long session on the real program: pose, save, reset, load, share, undo, redo, close
 * and start again. The steps build on one another, so their order matters: later assertions
 * compare with a pose or stage captured earlier. Gestures go through twins, poses on the stage are
 * read from its Driver, and what the program has kept is read from program.Stored. There, slot 0
 * follows the stage and slot 1 holds the saved pose.
 */
using static Zivuveri.Tests.SavedPoses;

namespace Zivuveri.Tests;

/// <summary>A newcomer's first sitting with the real executable. The window is checked after every gesture.</summary>
public sealed class JourneyTests : IDisposable
{
    /// <summary>
    /// Joint indices, except Fist, which is a cell in the grid of hand presets. A joint's mirror
    /// partner is 17 higher, so UpperArm 4 pairs with 21.
    /// </summary>
    private const int UpperArm = 4, Forearm = 5, Hand = 6, Knuckle = 9, Fist = 3;
    private const string Sword = "14(Clone)0";

    private readonly RealProgram program = new();
    private readonly TempFolder pictures = new();
    private readonly Twins twins;

    public JourneyTests()
    {
        twins = new Twins(program);

        // Without a dialog to ask in, a shared picture goes straight to the folder.
        (program.Variables["SDL_FILE_DIALOG_DRIVER"], program.Variables["XDG_PICTURES_DIR"]) = ("none", pictures.Path);
    }

    private StudioDriver Driver => twins.Driver;

    public void Dispose()
    {
        twins.Dispose();
        program.Dispose();
        pictures.Dispose();
    }

    [Fact]
    public void From_an_empty_folder_to_a_posed_scene_that_is_there_again_after_a_restart()
    {
        twins.Start();
        ReadInstructions();
        var rest = Driver.Man.Pose();
        PoseTheArms();
        var posed = Driver.Man.Pose();
        // Joint 4 moves by the drag, 21 by the mirroring and 9 by the fist preset, so one check
        // covers three ways of posing.
        Assert.All([UpperArm, UpperArm + 17, Knuckle], joint => Assert.True(Near.Angle(rest[joint], posed[joint]) > 20));
        AddTheWomanAndASword();

        twins.Tap("saves", "save", Yes, "close_saves", "menu", "pose_tab", "reset_all_guan_jie", Yes);
        Near.Equal(rest, Driver.Man.Pose());
        twins.Tap("saves", "load", Yes, "close_saves");
        AwaitStoredPose(posed);
        Share();

        // This must take back the load, so sharing may not leave a step in the history.
        twins.Tap("un_do");
        AwaitStoredPose(rest);
        twins.Tap("re_do");
        var stage = new StageState();
        Assert.Equal(0, program.Close());
        twins.Start();
        new StageState().AssertSameAs(stage, "through the restart");

        var stored = program.Stored;
        AwaitStoredPose(posed, slot: 1);
        Assert.Equal(
            (1L, 1L, 0L),
            (stored[keys.mor_sm_wan], stored[figure_slot.All[1].PresenceKey], stored[keys.is_lock(keys.scene, "5")]));
        Assert.Equal("5*guan_jie_xian", stored[keys.rms_lian(Sword)]);
    }

    private void ReadInstructions()
    {
        Assert.Equal(zhuangtai.SHUO_MING, Driver.Mode);
        while (Driver.Shows("you")) twins.Tap("you");

        // A badge then flies to the menu, to show where the instructions can be found again.
        twins.Tap(Driver.Find("done"), seconds: 2);
    }

    private void PoseTheArms()
    {
        twins.Tap(Driver.Man.Joint(UpperArm));
        twins.RightClick(Driver.Man.Joint(Forearm));
        var held = Driver.Man.Joint(Forearm).Rotation;
        // Read as points on a circle, these lie at -45 and about 12 degrees, a turn of some 57,
        // well over the 20 asserted later.
        twins.Drag(StudioDriver.OnHandle(Driver.Part("z"), 0.7f, -0.7f), StudioDriver.OnHandle(Driver.Part("z"), 0.97f, 0.2f));
        Near.Equal(held, Driver.Man.Joint(Forearm).Rotation, degrees: 0.1f);
        twins.Tap("jing_xiang", Yes);
        twins.Tap(Driver.Man.Joint(Hand));
        twins.Tap("load_shou_pre", $"grid/{Fist}", Yes, "rotate_close");
    }

    private void AddTheWomanAndASword()
    {
        twins.Tap("menu", "figures_tab", figure_slot.All[1].PresenceKey, "props_tab");
        twins.ChooseProp(StudioDriver.Sword);
        twins.Tap(Yes);
        ReadInstructions();
        twins.Tap("tabs/lian");
        twins.Tap(Driver.Man.Joint(Forearm));
        twins.Tap("rotate_close");
    }

    private void Share()
    {
        twins.Tap(Driver.Find("share"), seconds: 1);

        // A notice then says for a few seconds where the picture went.
        twins.Tap(Driver.Find("bg_tm/save"), seconds: 8);
        program.Await("the picture", () => Directory.GetFiles(pictures.Path, "*.png") is [var only] && !only.Contains(".part"));
        var shared = Photo.Open(Directory.GetFiles(pictures.Path).Single(), out _)!;
        Assert.InRange(shared.DifferenceFrom(Driver.World.Sharing.Shared.Single().Picture), 0, 0.001);
        // The fourth value of a pixel is its alpha (indices 3, 7, 11), so the picture must be
        // mostly transparent yet not empty.
        Assert.InRange(shared.Pixels.Where((_, i) => i % 4 == 3).Average(alpha => alpha / 255.0), 0.02, 0.3);
    }

    private Quaternion[] StoredPose(int slot)
    {
        var stored = program.Stored;
        return [.. Driver.Man.all_guanjie.Select((_, joint) => $"{stored[keys.gj_date(slot, keys.scene, joint)]}")
            .Select(angles => Rotations.FromEuler(pose_text.Parse(angles)!.Value))];
    }

    /// <summary>
    /// Polls until the joint that is furthest off differs by less than 1, since the store may lag
    /// behind the gesture.
    /// </summary>
    private void AwaitStoredPose(Quaternion[] pose, int slot = 0) =>
        program.Await($"the pose in slot {slot}", () => StoredPose(slot).Zip(pose, Near.Angle).Max() < 1);
}
