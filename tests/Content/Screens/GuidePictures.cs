/*
 * Each fact opens its own studio with the figures and background it needs, arranges the scene,
 * aims the camera, brings up any menu or selection to show, and ends in Save. Poses start from
 * rotations remembered in a shared dictionary, so one pose does not build on another. Save checks
 * the joints of the figures it is handed against the screen before it writes anything, which ties
 * the placements and camera views together: changing one may need the other changed too.
 */
using static Zivuveri.Studio.figure_family;

namespace Zivuveri.Tests;

/// <summary>
/// Sets up the scenes that the README and the guide show, on the real stage and through the real renderer, and writes each
/// picture to artifacts/guide. To refresh the documents, copy those files over docs/pictures.
/// </summary>
public sealed class GuidePictures
{
    /// <summary>
    /// Both displays are 8:5; the cover is one and a half times the guide size each way, so a view
    /// frames the same scene on either.
    /// </summary>
    private static readonly Display Guide = new(new(1280, 800)), Cover = new(new(1920, 1200));

    /// <summary>Each figure's pose as the stage first showed it, to pose it afresh from.</summary>
    private readonly Dictionary<all_guanjie_date, Quaternion[]> rest = [];

    [Fact]
    public void Studio()
    {
        using var studio = Open(Cover, [0, 2, 8], background: 5);
        var (runner, mount, rider) = (studio.Man, studio.Figure(2), studio.Figure(8));
        Stand(mount, x: -2.5f, z: 1.5f);
        Pose(rider, nv, SamplePoses.RidingSeat, x: -2.5f, z: 1.5f);
        // Bend comes after Pose, which rewrites the rotation of every joint and would wipe these
        // angles out. The sword follows both, because it is placed from the arm's final position
        // and rotation.
        Bend(rider, (21, new(-8, -150, 60)), (22, new(20, 0, 0)));
        var sword = studio.PlaceProp(StudioDriver.Sword, rider.Joint(23).Position);
        sword.Rotation = rider.Joint(22).Rotation;
        Pose(runner, nan, SamplePoses.Sprinting, x: 0.5f, z: -6.5f);
        Paint(mount, new(0.78f, 0.45f, 0.26f));
        Paint(rider, new(0.45f, 0.6f, 0.75f));
        studio.Rig.View = new(62, 8, -20, new(1.6f, 0.6f, -2.2f));
        studio.Tap(runner.Joint(21));
        Save(studio, "studio", runner, mount, rider);
    }

    [Fact]
    public void Posing()
    {
        using var studio = Open(Guide, [0]);
        Pose(studio.Man, nan, SamplePoses.Sprinting);
        studio.Rig.View = new(28, 6, -12, new(0, 0.2f, 0));
        studio.Tap(studio.Man.Joint(21));
        studio.RightClick(studio.Man.Joint(22));
        Save(studio, "posing", studio.Man);
    }

    [Fact]
    public void Figures()
    {
        using var studio = Open(Guide, [0, 1, 2], background: 4);
        Pose(studio.Figure(1), nv, SamplePoses.Contrapposto, x: -4.2f, z: -1.5f);
        Stand(studio.Man, x: -1.8f, z: -2.2f);
        var horse = studio.Figure(2).Joint(0);
        // Multiplying on the left turns the horse about the world's upright axis on top of the
        // rotation it already has; the other order would turn it about the joint's own axis.
        horse.Rotation = Rotations.About(Vector3.UnitY, 75) * horse.Rotation;
        Stand(studio.Figure(2), x: -3.2f, z: 3.5f);
        studio.Rig.View = new(20, 8, -19, new(-0.4f, 0, 0));
        studio.OpenMenu("figures");
        Save(studio, "figures", studio.Man, studio.Figure(1), studio.Figure(2));
    }

    [Fact]
    public void Proportions()
    {
        using var studio = Open(Guide, [0]);
        studio.EditProportions(0);
        studio.PickPart(4);
        studio.Stretch("xz", "jia", 0.8f);
        Save(studio, "proportions");
    }

    [Fact]
    public void Props()
    {
        using var studio = Open(Guide, [7], background: 7);
        var sitter = studio.Figure(7);
        studio.PlaceProp(StudioDriver.Chair, new(0, -2, 0.2f));
        Bend(sitter, (0, new(0, 20, 0)), (1, new(-6, 0, 0)), (38, new(86, 6, 0)), (42, new(86, 6, 0)), (39, new(-84, 0, 0)), (43, new(-84, 0, 0)),
            (21, new(40, 0, 10)), (22, new(70, 0, 0)));
        Stand(sitter, x: 0, z: 0.2f, y: -1.3f);
        // The joint's position is read once, here, so the sitter must already be bent and stood in
        // place; moving it later would leave the staff behind.
        var staff = studio.PlaceProp(StudioDriver.Staff, sitter.Joint(23).Position);
        staff.Rotation = Rotations.FromEuler(0, 0, 38);
        studio.Rig.View = new(-35, 10, -13, new(0, -0.8f, 0));
        studio.Step();
        studio.Tap(StudioDriver.BodyOf(staff));
        Save(studio, "props", sitter);
    }

    [Fact]
    public void Colour()
    {
        using var studio = Open(Guide, [0, 6]);
        var (man, woman) = (studio.Man, studio.Figure(6));
        Pose(woman, nv, SamplePoses.Contrapposto, x: -1.3f);
        Pose(man, nan, SamplePoses.Contrapposto, x: 1.3f);
        Paint(man, new(0.36f, 0.52f, 0.7f), joints: [0, 1, 2, 3, 4, 5, 21, 22, 46]);
        Paint(woman, new(0.26f, 0.27f, 0.3f), joints: [0, 38, 39, 42, 43]);
        studio.Rig.View = new(0, 4, -13, new(-1.5f, 0, 0));
        studio.Tap(man.Joint(4));
        studio.Tap("sz_mor_color");
        Save(studio, "colour", man, woman);
    }

    [Fact]
    public void Light()
    {
        using var studio = Open(Guide, [0], background: 6);
        Pose(studio.Man, nan, SamplePoses.Contrapposto);
        studio.Rig.View = new(-12, 6, -14, new(-1.2f, 0, 0));
        studio.OpenMenu("scene");
        studio.Tap("set_guang");
        var sun = studio.Find("sun");
        // The drag starts from the sun's place on screen under the view set above, so it still
        // finds the sun if that view changes.
        var from = camera_0.Current.jingtou_rotate.ToScreen(sun.Position);
        studio.Drag(from, from + new Vector2(15, -70));
        Save(studio, "light", studio.Man);
    }

    [Fact]
    public void Saves()
    {
        using var studio = Open(Guide, [0]);
        SamplePose[] poses =
        [
            SamplePoses.Contrapposto, SamplePoses.DeepSquat, SamplePoses.SittingCrossLegged,
            SamplePoses.ArmsOverhead, SamplePoses.RidingSeat, SamplePoses.Sprinting,
        ];
        // The index starts at 0 and the save number at 1, so Contrapposto is saved as 1 and
        // Sprinting as 6. The man is left sprinting for the picture.
        foreach (var (i, pose) in poses.Index())
        {
            Pose(studio.Man, nan, pose);
            studio.Man.save_guan_jie(i + 1);
        }
        studio.Rig.View = new(-40, 6, -12, new(-2.6f, 0, 0));
        studio.OpenSaves("man");
        studio.Tap("grid/6");
        Save(studio, "saves", studio.Man);
    }

    /// <summary>
    /// The caller owns the returned studio and must dispose it. The stage has settled by then, so
    /// the first pose read from a figure is the settled one.
    /// </summary>
    private static StudioDriver Open(Display display, int[] figures, int background = 0)
    {
        var studio = new StudioDriver(display, world =>
        {
            world.ShowFigures(figures);
            world.Store.Values[keys.set_bg_date] = background;
        }, new OffScreen(RealRenderer.Instance));
        studio.Settle();
        return studio;
    }

    /// <summary>Poses a figure from its rest pose and stands it at a spot on the floor.</summary>
    private void Pose(all_guanjie_date figure, figure_family family, SamplePose pose, float x = 0, float z = 0)
    {
        // Without a spot, the figure goes to x 0, z 0, whatever place it had before; its height
        // stays as the pose leaves it.
        Rest(figure);
        pose.Apply(figure.Joint(0), family);
        Stand(figure, x, z);
    }

    /// <summary>
    /// Moves the root joint alone. A null height keeps the current one, while the seated figure
    /// passes -1.3 to sit at the chair's level.
    /// </summary>
    private static void Stand(all_guanjie_date figure, float x, float z, float? y = null)
    {
        var root = figure.Joint(0);
        root.Position = new(x, y ?? root.Position.Y, z);
    }

    private void Rest(all_guanjie_date figure)
    {
        // TryAdd keeps the first pose and ignores later ones, so a figure bent before its first
        // Rest would have that bend taken as its rest. Rotations are matched to joints by order,
        // and positions are not restored.
        rest.TryAdd(figure, figure.Pose());
        foreach (var (joint, rotation) in figure.all_guanjie.Zip(rest[figure])) joint.LocalRotation = rotation;
    }

    /// <summary>Sets some joints' bend, spread and twist.</summary>
    private static void Bend(all_guanjie_date figure, params (int Joint, Vector3 Angles)[] rows)
    {
        // The angles replace the joint's local rotation instead of adding to it.
        foreach (var (joint, angles) in rows) figure.Joint(joint).LocalEuler = angles;
    }

    private static void Paint(all_guanjie_date figure, Color color, int[]? joints = null)
    {
        // With no list, the null falls through to true and the whole figure is painted; with one,
        // the joints left out keep their colour.
        foreach (var joint in figure.all_guanjie.Where(joint => joints?.Contains(joint.Number()) ?? true))
            joint.Get<mor_color_set>().up_color = color;
    }

    /// <summary>Writes the screen, once the given figures are wholly inside it.</summary>
    private static void Save(StudioDriver studio, string name, params all_guanjie_date[] figures)
    {
        // Settling comes first so that the joint positions, the camera and the snapshot all belong
        // to the same finished frame.
        studio.Settle();
        var camera = studio.App.Scene.MainCamera!;
        // Joint centres are tested, not the skin around them, so a limb's surface can still cross
        // the edge. With no figures given, as for the proportions picture, nothing is checked.
        foreach (var point in figures.SelectMany(figure => figure.all_guanjie).Select(joint => camera.ToScreen(joint.Position)))
            Assert.True(Rect.Unit.Scaled(Screen.Size).Contains(point), $"A figure leaves the picture \"{name}\" at {point}.");
        var picture = Snapshot.OfScreen().Read();
        // Reached only when the check has passed, so a failed run leaves an earlier picture of
        // that name as it was; otherwise it is overwritten.
        File.WriteAllBytes(Path.Combine(Artifacts.Folder("guide"), name + ".jpg"), picture.ToJpeg(88));
    }
}
