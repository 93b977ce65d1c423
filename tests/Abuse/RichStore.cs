/*
 * Builds a well-filled store by driving the studio through its own controls, so that the values
 * have the form the program itself writes. Fill poses two figures, adds props, changes the
 * surroundings and settings, and only then saves, because the slots take their content from the
 * stage made before. The result is kept and handed out again on later reads.
 */
using static Zivuveri.Tests.SavedPoses;
using static Zivuveri.Tests.StudioDriver;

namespace Zivuveri.Tests;

/// <summary>The store of someone who has used every part of the program.</summary>
public static class RichStore
{
    /// <summary>
    /// Filled on first use; later readers share the same dictionary, so a change to it would reach
    /// them too.
    /// </summary>
    public static IReadOnlyDictionary<string, object> Values => field ??= Fill();

    private static Dictionary<string, object> Fill()
    {
        using var files = new PictureFiles();
        using var studio = new StudioDriver(prepare: world => world.Host.Country = "DE");
        studio.Tap("consent_no");
        // Must be set before SetUp, where choose_picture asks for it.
        studio.World.Pictures.Choice = files.Write(PictureFiles.Quartered(300, 200).ToPng());
        Pose(studio);
        Furnish(studio);
        SetUp(studio);
        Save(studio);
        studio.App.Quit();

        // Nothing in the program sets this older kind of proportion any more, but it is still read.
        foreach (var joint in studio.Man.all_guanjie) studio.Stored[keys.gj_scale(keys.scene, joint.Number())] = 1f;
        return studio.Stored;
    }

    private static void Pose(StudioDriver studio)
    {
        studio.OpenMenu("figures");
        studio.Tap(figure_slot.All[1].PresenceKey);
        studio.EditProportions();
        studio.PickPart(38);
        studio.Stretch("y", "jia", seconds: 0.4f);
        studio.Tap("finish");
        studio.CloseMenu();
        studio.LookFrom(0);
        studio.Tap(studio.Man.Joint(4));
        studio.RightClick(studio.Man.Joint(5));
        studio.Swing(40);
        // The tap on jing_xiang leaves a question open; the option is flipped there, before Yes
        // carries out the mirroring.
        studio.Tap("sz_mor_color", "shade", "apply", "jing_xiang");
        studio.Flip(option.jing_xiang_mor_includ_this);
        studio.Tap(Yes);
        studio.Tap(studio.Figure(1).Joint(0));
        // Links the selected figure to the joint tapped next, here joint 2 of the man.
        studio.Tap("tabs/lian");
        studio.Tap(studio.Man.Joint(2));
        studio.Tap("rotate_close");
    }

    private static void Furnish(StudioDriver studio)
    {
        studio.AddProp(TextProp, "構え 3");
        studio.Tap("tabs/lian");
        studio.Tap(studio.Man.Joint(39));
        studio.AddProp(Sphere);
        studio.Tap("color", "shade", "apply", "rotate_close");
    }

    private static void SetUp(StudioDriver studio)
    {
        // Goes through the picture background first and the gradient after it, so both leave their
        // settings behind.
        studio.Tap(
            "background", "bg_2", "choose_picture", Yes, "bg_1", "gradient_switch", "pick_colour", "shade", "apply", "close");
        studio.OpenMenu("scene");
        studio.Tap("set_ball_btn", "set_tiao", Yes, "set_guang");
        studio.Sweep(studio.Find<handle_part>(), 30);
        studio.Tap("rotate_close");
        studio.OpenMenu("scene");
        studio.Tap("set_c_v", "slider", "fisheye_tab", "slider", "sensitivity_tab", "slider", "close");
        studio.OpenMenu("options");
        studio.Flip(option.sound_off, option.txt_yang_shi);
        studio.CloseMenu();
    }

    private static void Save(StudioDriver studio)
    {
        studio.OpenSaves("man");
        studio.TapSlot(1, "save", Yes, "load");
        // Load waits for Yes, so these options are flipped while its question is open.
        studio.Flip(option.date_is_save_camera, option.date_is_save_guang);
        studio.Tap(Yes, "backup");
        studio.TapSlot(1, "upload", Yes, "rename");
        // Typed text goes to the field that rename has just opened, so it must come before Yes.
        studio.App.Input.Type(new(Key.Text, "Runners"));
        studio.Tap(Yes, "close_backup", "hands_tab", "save", Yes, "load");
        studio.Flip(option.relex_shou_zuo);
        studio.Tap(Yes, "scenes_tab");
        studio.TapSlot(1, "save", "save_name");
        studio.App.Input.Type(new(Key.Text, "Duel"));
        studio.Tap(Yes);
        studio.CloseSaves();
    }
}
