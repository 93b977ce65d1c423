using static Zivuveri.Tests.SavedPoses;

namespace Zivuveri.Tests;

/// <summary>Someone with no plan and no patience, but curious, who does the same things again for the same seed.</summary>
public sealed class RandomUser(StudioDriver studio, int seed) : IDisposable
{
    private static readonly Display[] Windows =
    [
        StudioDriver.Wide, StudioDriver.Wide, StudioDriver.Tall,
        new(new(360, 640)), new(new(2560, 1080)), new(new(1600, 1280), 2),
    ];

    private static readonly string[] Words = ["abc", "ポーズ", "a*b_c!d#e^f~g；h", "\n", "../..", "مرحبا", "🙂"];

    /// <summary>What a control says if it leads out of a screen, the surest first.</summary>
    private static readonly Phrase[] WaysOut =
    [
        Texts.Cancel, Texts.Close, Texts.Done, Texts.Ok, Texts.Discard, Texts.Next,
        Topic.Basics.Done, Texts.ConsentNo, Texts.GoBack,
    ];

    /// <summary>The ways to places so deep that chance would seldom get there.</summary>
    private static readonly string[] Errands =
    [
        $"menu props_tab next grid/{StudioDriver.TextProp} {Yes}",
        $"menu figures_tab kai_scale_mor {Yes}",
        $"saves scenes_tab grid/1 save {Yes}",
        "saves scenes_tab grid/1 load with_props with_figures",
        $"saves man_tab grid/1 save {Yes} load",
        $"saves hands_tab grid/1 save {Yes} load",
        $"saves man_tab backup content/grid/1 upload stage_tab {Yes} download",
        "background bg_2 choose_picture",
    ];

    private readonly Random random = new(seed);
    private readonly PictureFiles files = new();
    private readonly Queue<string> recent = [];

    /// <summary>How often each control has been aimed at.</summary>
    private readonly Dictionary<string, int> tried = [];

    /// <summary>The last things that were done, for the report of a failure.</summary>
    public string Story => string.Join('\n', recent);

    private InputQueue Input => studio.App.Input;

    public void Act()
    {
        if (studio.Mode is zhuangtai.VIEW && random.Next(25) == 0) RunErrand();
        var (target, point) = Aim();
        var (what, action) = random.Next(1000) switch
        {
            < 120 when target?.Tag == tags.rms_obj => ("long hold", () => Hold(point, seconds: 1.7f)),
            < 600 => ("tap", () => studio.Tap(point, settle: false)),
            < 620 => ("double tap", () => TapTwice(point)),
            < 660 => ("clicks within one frame", () => ClickInOneFrame(point, Aim().Point, point)),
            < 810 => ("drag", () => Drag(point)),
            < 840 => ("interrupted drag", () => Drag(point, Interrupt)),
            < 860 => ("hold", () => Hold(point, seconds: 0.3f + 1.5f * random.NextSingle())),
            < 890 => ("right click", () => studio.RightDrag(point, point)),
            < 897 => ("right drag", () => studio.RightDrag(point, point + Offset(60))),
            < 912 => ("wheel", () => Wheel(point)),
            < 945 => ("two fingers", () => TwoFingers(point)),
            < 970 => ("type", Type),
            < 980 => ("a change outside", ChangeTheWorld),
            < 991 => ("a hitch", () => studio.Step(Pick([1, 1, 1, 40]), seconds: 0.2f)),
            < 998 => ("resize in mid-press", () => ResizeWhilePressing(point)),
            < 999 => ("kill", () => studio.Restart(kill: true)),
            _ => ("restart", (Action)(() => studio.Restart())),
        };
        Note($"{what} on {target}");
        if (studio.Mode is zhuangtai.SET_BG_HUO_TU && random.Next(4) == 0) DropPicture();
        action();

        // Often too short for an animation to end.
        if (random.Next(3) == 0) studio.Step(6, seconds: 0.06f);
        else studio.Step(random.Next(4));
    }

    /// <summary>Presses whatever looks like a way out, until nothing is open or selected and the toolbars are at hand.</summary>
    public void FindTheWayBack()
    {
        studio.World.Backup.Stalled = studio.World.Store.Failing = false;
        for (int presses = 0; presses < 40; presses++)
        {
            studio.Step(presses < 25 ? 5 : 30, seconds: 0.1f);

            // A touch outside the window picks nothing, and brings the toolbars back if they have slipped away.
            if (studio.Mode is zhuangtai.VIEW) studio.Tap(new Vector2(-10));
            if (studio.Mode is zhuangtai.VIEW && StudioDriver.Reach(studio.Find("un_do")) is not null) return;
            var exit = WaysOut
                .SelectMany(phrase => Scene.Current.Root.FindBelow<Text>().Where(text => text.Value == phrase.Text).Reverse())
                .Select(text => text.Node.FindAbove<RectCollider>()?.Node)
                .FirstOrDefault(control => control is { Opacity: 1 } && StudioDriver.Reach(control) is not null);
            Note($"leave by {exit}");

            // A list that has dropped down has no button, and goes with a click beside it.
            studio.Tap(exit is null ? Vector2.One : studio.PointOn(exit), settle: false);
        }
        Assert.Fail($"Nothing on the screen leads out of {studio.Mode}.");
    }

    /// <summary>
    /// Undoes some of the history and redoes it, by the buttons, twice over; the second undo must come to the same stage as the
    /// first. Returns the kinds of those steps.
    /// </summary>
    public undo_kind?[] UndoAndRedo()
    {
        undo_kind?[] kinds = [.. studio.History.un_do_list.TakeLast(random.Next(1, 16)).Select(undo_entry.KindOf)];
        Note($"undo and redo {string.Join(' ', kinds)}, twice");
        Press("un_do");
        var undone = new StageState();
        Press("re_do");
        Press("un_do");
        new StageState().AssertSameAs(undone, "through undo, redo and undo again");
        Press("re_do");
        return kinds;

        void Press(string button)
        {
            foreach (var _ in kinds)
            {
                studio.Tap(studio.Find(button), settle: false);
                studio.Step(3);
            }
        }
    }

    public void Note(string what)
    {
        recent.Enqueue($"{studio.Mode}: {what}");
        if (recent.Count > 150) recent.Dequeue();
    }

    public void Dispose() => files.Dispose();

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private Vector2 Offset(float size) => new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * 2 * size;

    /// <summary>Mostly a control, sometimes a thing on the stage, and now and then anywhere at all.</summary>
    private (Node? Target, Vector2 Point) Aim()
    {
        bool editing = studio.Mode is zhuangtai.SET_SCALE_MOR;
        int thingsInTen = studio.Mode switch
        {
            zhuangtai.RMS_LIAN => 8,
            zhuangtai.VIEW => 5,
            zhuangtai.ROTATE or zhuangtai.RMS or zhuangtai.SET_SCALE_MOR => 3,
            _ => 1,
        };
        var colliders = Scene.Current.Root.FindBelow<Collider>();
        var choices = random.Next(10) < thingsInTen
            ? Things(colliders.Where(collider => collider.Node.Layer == (editing ? layers.editor : layers.stage)))
            : Controls(colliders.Where(collider => collider.Node.Layer is not (layers.stage or layers.editor)));
        foreach (var collider in choices.Take(random.Next(30) == 0 ? 0 : 40))
        {
            if (Scene.Current.Cameras.FirstOrDefault(c => c.Enabled && c.Sees.Contains(collider.Node.Layer)) is not { } camera)
                continue;
            var bounds = collider.LocalBounds;
            var point = camera.ToScreen(
                collider.Node.TransformPoint(bounds.Center + bounds.Size * new Vector3(Offset(0.45f), 0)));
            var top = StudioDriver.TopAt(point);
            if (top != collider.Node && !(collider.Node.Layer == layers.editor && top?.Name == "surface")) continue;
            tried[Identity(collider)] = tried.GetValueOrDefault(Identity(collider)) + 1;
            return (collider.Node, point);
        }
        return (null, Screen.Size * (Offset(0.5f) + new Vector2(0.5f)));
    }

    /// <summary>
    /// A figure has dozens of parts, so props, root joints and what is selected each get a chance of their own.
    /// </summary>
    private IEnumerable<Collider> Things(IEnumerable<Collider> colliders)
    {
        var selected = camera_0.xuan_guan_jie ?? camera_0.xuan_obj;
        var wanted = Pick<Func<Node, bool>>(
            [node => true, IsProp, IsProp, node => node.Name == "0", node => selected is not null && node.IsWithin(selected)]);
        return colliders.OrderBy(thing => random.NextDouble() - (wanted(thing.Node) ? 1 : 0));

        static bool IsProp(Node node) => node.Tag == tags.rms_obj;
    }

    /// <summary>In a random order that favours the controls which can be used and have seldom been tried.</summary>
    private IEnumerable<Collider> Controls(IEnumerable<Collider> colliders) => colliders.OrderBy(control =>
        -Math.Log(random.NextDouble()) * (control.Node.Opacity < 1 ? 10 : 1) * (1 + tried.GetValueOrDefault(Identity(control))));

    /// <summary>The cells of one grid count as one control, or a large grid would keep the user to itself.</summary>
    private static string Identity(Collider control) =>
        $"{control.Node.Parent?.Name}/{control.Node.Name.TrimEnd("0123456789".ToCharArray())}";

    private void RunErrand()
    {
        string errand = Pick(Errands);
        Note(errand);
        studio.TapWhatIsThere(errand.Split(' '));
    }

    private void TapTwice(Vector2 point)
    {
        studio.Tap(point, settle: false);
        studio.Step(random.Next(4));
        studio.Tap(point, settle: false);
    }

    /// <summary>What a slow frame makes of quick clicks.</summary>
    private void ClickInOneFrame(params Vector2[] points)
    {
        foreach (var point in points.Take(random.Next(1, points.Length + 1)))
        {
            Input.Mouse.Move(point);
            Input.Mouse.Press(MouseButton.Left);
            Input.Mouse.Release(MouseButton.Left);
        }
        studio.Step(2 * points.Length);
    }

    private void Drag(Vector2 from, Action? halfway = null)
    {
        var to = random.Next(4) == 0 ? Aim().Point : from + Offset(Pick([5, 80, 80, 600]));
        studio.Press(from);
        studio.MoveTo((from + to) / 2, frames: random.Next(1, 3));
        halfway?.Invoke();
        studio.MoveTo(to, frames: random.Next(1, 3));
        studio.Release();
    }

    private void Interrupt()
    {
        var point = Aim().Point;
        Pick<Action>([() => Wheel(point), () => studio.RightDrag(point, point), () => TwoFingers(point), Type])();
    }

    private void Type() => Input.Type(random.Next(3) == 0 ? new(Pick(Enum.GetValues<Key>())) : new(Key.Text, Pick(Words)));

    private void Hold(Vector2 point, float seconds)
    {
        studio.Press(point);
        studio.Step(20, seconds / 20);
        studio.Release();
    }

    private void Wheel(Vector2 point)
    {
        Input.Mouse.Move(point);
        Input.Mouse.Wheel(random.Next(-2, 3));
    }

    private void TwoFingers(Vector2 first)
    {
        Vector2[] fingers = [first, Aim().Point];
        for (int i = 0; i < 2; i++)
        {
            Input.FingerDown(i, fingers[i]);
            studio.Step(random.Next(3));
        }
        for (int moves = random.Next(4); moves > 0; moves--)
        {
            for (int i = 0; i < 2; i++) Input.FingerMove(i, fingers[i] += Offset(15));
            studio.Step();
        }
        int lifted = random.Next(2);
        Input.FingerUp(lifted);
        studio.Step(random.Next(3));
        Input.FingerUp(1 - lifted);
        studio.Step(3);
    }

    private void ResizeWhilePressing(Vector2 point)
    {
        studio.Press(point);
        studio.Resize(Pick(Windows));
    }

    private void DropPicture() => studio.World.Pictures.Drop(files.Write(
        random.Next(5) == 0 ? [1, 2, 3] : PictureFiles.Quartered(Pick([1, 30, 400]), Pick([1, 40, 300])).ToPng()));

    /// <summary>The backup, the disk and the dialog that shares a picture fail now and then, and recover.</summary>
    private void ChangeTheWorld()
    {
        var world = studio.World;
        (world.Backup.Stalled, world.Backup.Unreachable, world.Store.Failing) = (Seldom(), Seldom(), Seldom());
        world.Sharing.Answer = Task.FromResult(new ShareResult(Pick(Enum.GetValues<ShareOutcome>()), "somewhere"));
        if (Seldom()) DropPicture();

        bool Seldom() => random.Next(6) == 0;
    }
}
