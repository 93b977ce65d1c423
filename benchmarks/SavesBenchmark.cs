/*
 * Fills every pose and scene slot in a studio, times turning pages and loading a scene there, and
 * watches the memory that many rounds add. The keys written for the slots are then seeded into one
 * of two real programs, whose launch is compared with that of an empty one. Leaf therefore has to
 * run first, as it both measures and supplies the library.
 */
using System.Diagnostics;

namespace Zivuveri.Benchmarks;

/// <summary>A library with every slot full: leafing through it, loading from it, and starting with it.</summary>
public sealed class SavesBenchmark : IBenchmark
{
    private const int Slots = 9 * SlotPieces.Pages;

    public void Run(Report report)
    {
        var library = Leaf(report);

        using RealProgram empty = new(), full = new();
        empty.SkipInstructions();
        full.SkipInstructions();
        full.Seed(library);

        // In turns, so that whatever else the machine is doing weighs on both alike.
        double ratio = Measure.Median(11, () => Launch(full) / Launch(empty));
        report.Line("The start with every slot full is slower by", 100 * (ratio - 1), 10, "%");

        static double Launch(RealProgram program)
        {
            double time = Measure.Once(() => program.Start());
            program.Close();
            return time;
        }
    }

    /// <summary>Returns the keys of all the slots.</summary>
    private static (string, object)[] Leaf(Report report)
    {
        using var studio = new StudioDriver(prepare: world => world.ShowFigures(0, 1, 2), renderer: RealRenderer.Instance);
        var library = Fill(studio);

        studio.OpenSaves("man");
        var poses = studio.Find<date_all_ck>();
        report.Line("A page of nine poses, drawn", Measure.Milliseconds(() => Turn(poses.sz_ye_shu), 20), 100);
        report.Line("Memory gained over 200 pages of poses", Growth(200, () => Turn(poses.sz_ye_shu)), 20, "MB");

        studio.Tap("scenes_tab");
        var scenes = studio.Find<save_sence_ui>();
        report.Line("A page of nine scenes, drawn", Measure.Milliseconds(() => Turn(scenes.sz_ye_shu), 20), 100);
        report.Line("Memory gained over 200 pages of scenes", Growth(200, () => Turn(scenes.sz_ye_shu)), 20, "MB");

        report.Line("Loading a scene of three figures and five props, drawn", Measure.Milliseconds(Load, 10), 300);
        report.Line("Memory gained over 50 scene loads", Growth(50, Load), 20, "MB");
        return library;

        void Turn(Action<int> show)
        {
            // Pages count from 1, hence the 1 added to a random number that starts at 0.
            show(Random.Shared.Next(SlotPieces.Pages) + 1);
            studio.Step();
        }

        void Load()
        {
            // Slot 1 was filled by Fill with the three figures and five props on the stage.
            stage_rebuild.After(() => new scene_slot(1).Load(new(true, true, true, true)));
            studio.Step();
            studio.App.Redraw();
            studio.Step(2);
        }
    }

    private static (string, object)[] Fill(StudioDriver studio)
    {
        for (int i = 0; i < 5; i++) studio.PlaceProp(i, new(2 * i - 4, -3, -2));
        // Autosaving and stepping come before the keys are noted, so that what they store is not
        // taken for part of a slot.
        stage_rebuild.Autosave();
        studio.Step();
        var before = studio.Stored.Keys.ToHashSet();
        // One picture serves all the scene slots, so it is rendered and read back only once.
        var picture = Snapshot.Of(new(save_sence_ui.PictureSize), [.. Scene.Current.Cameras.Take(2)]).Read();
        for (int slot = 1; slot <= Slots; slot++)
        {
            foreach (var figure in mor_set_by_id.Current.Present)
            {
                figure.Scramble();
                figure.save_guan_jie(slot);
            }
            new scene_slot(slot).Save(picture);
            // Hands go into slots 1 to 9 only, so later rounds overwrite earlier ones: slot 8 goes
            // to 9, slot 9 to 1 and slot 10 to 2.
            foreach (int wrist in new[] { joint_numbers.l_shou, joint_numbers.r_shou })
                new hand_slot(slot % 9 + 1).Save(wrist, studio.Man.all_guanjie);
        }
        studio.Step();
        // Only keys that were absent before the loop are returned, which leaves out the studio's
        // ordinary settings.
        return [.. studio.Stored.Where(entry => !before.Contains(entry.Key)).Select(entry => (entry.Key, entry.Value))];
    }

    /// <summary>The megabytes of resident memory that many rounds add to what the first few have taken.</summary>
    private static double Growth(int rounds, Action round)
    {
        // A tenth of the rounds goes first as a warm-up: for 200, 20 rounds settle the memory and
        // 200 more are measured against it.
        double settled = After(rounds / 10);
        return After(rounds) - settled;

        double After(int times)
        {
            for (int i = 0; i < times; i++) round();
            // Compacting hands free memory back to the system, so that resident memory shows what
            // is still held and not garbage.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            // A Process object caches its figures, so a new one is taken for each reading.
            using var process = Process.GetCurrentProcess();
            return process.WorkingSet64 / 1e6;
        }
    }
}
