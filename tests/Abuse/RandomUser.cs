namespace Zivuveri.Tests;

/// <summary>Someone with no plan and no patience, who does the same things again for the same seed.</summary>
public sealed class RandomUser(StudioDriver studio, int seed)
{
    private static readonly Display[] Windows =
        [StudioDriver.Wide, StudioDriver.Wide, StudioDriver.Tall, new(new(360, 640)), new(new(2560, 1080)), new(new(1600, 1280), 2)];

    private static readonly string[] Words = ["abc", "ポーズ", "a*b_c!d#e^f~g；h", "\n", "../..", "مرحبا", "🙂"];

    /// <summary>What a control says if it leads out of a screen, the surest first.</summary>
    private static readonly Phrase[] WaysOut = [Texts.Cancel, Texts.Close, Texts.Done, Texts.Ok, Texts.Next];

    private readonly Random random = new(seed);
    private readonly Queue<string> recent = [];

    /// <summary>The last things that were done, for the report of a failure.</summary>
    public string Story => string.Join('\n', recent);

    public void Act()
    {
        int roll = random.Next(1000);
        var (target, point) = Aim();
        var (what, action) = roll switch
        {
            < 640 => ("tap", () => studio.Tap(point, settle: false)),
            < 850 => ("drag", () => Drag(point, seconds: 0)),
            < 875 => ("hold", () => Drag(point, seconds: 1.8f * random.NextSingle() + 0.3f)),
            < 905 => ("right click", () => studio.RightDrag(point, point)),
            < 915 => ("right drag", () => studio.RightDrag(point, point + Offset(60))),
            < 935 => ("wheel", () => studio.App.Input.Mouse.Wheel(random.Next(-2, 3))),
            < 965 => ("two fingers", () => TwoFingers(point)),
            < 990 => ("type", () => studio.App.Input.Type(random.Next(4) == 0 ? new(Key.Enter) : new(Key.Text, Pick(Words)))),
            < 998 => ("resize in mid-press", () => ResizeWhilePressing(point)),
            _ => ("restart", (Action)(() => studio.Restart(kill: roll % 2 == 0))),
        };
        Note($"{what} on {target}");
        action();

        // Often too short for an animation to end.
        studio.Step(random.Next(3) == 0 ? 20 : random.Next(4));
    }

    /// <summary>Presses whatever looks like a way out, until nothing is open or selected.</summary>
    public void FindTheWayBack()
    {
        for (int presses = 0; presses < 30; presses++)
        {
            studio.Wait(presses < 15 ? 0.45f : 2);
            if (studio.Mode is zhuangtai.VIEW) return;
            var exit = WaysOut
                .SelectMany(phrase => Scene.Current.Root.FindBelow<Text>().Where(text => text.Value == phrase.Text).Reverse())
                .Select(text => text.Node.FindAbove<RectCollider>()?.Node)
                .FirstOrDefault(control => control is { Opacity: 1 } && StudioDriver.Reach(control) is not null);
            if (exit is null) continue;
            Note($"leave by {exit}");
            studio.Tap(exit, settle: false);
        }
        Assert.Fail($"Nothing on the screen leads out of {studio.Mode}.");
    }

    /// <summary>Undoes some of the history and redoes it, by the buttons.</summary>
    public void UndoAndRedo()
    {
        int steps = Math.Min(studio.History.un_do_list.Count, random.Next(1, 12));
        Note($"undo and redo {string.Join(' ', studio.History.un_do_list.TakeLast(steps).Select(undo_entry.KindOf))}");
        foreach (string button in Enumerable.Repeat("un_do", steps).Concat(Enumerable.Repeat("re_do", steps)))
        {
            studio.Tap(studio.Find(button), settle: false);
            studio.Step(3);
        }
    }

    public void Note(string what)
    {
        recent.Enqueue($"{studio.Mode}: {what}");
        if (recent.Count > 25) recent.Dequeue();
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private Vector2 Offset(float size) => new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * 2 * size;

    /// <summary>Mostly a control that can be used, sometimes a thing on the stage, and now and then anywhere at all.</summary>
    private (Node? Target, Vector2 Point) Aim()
    {
        bool stage = random.Next(camera_0.zt_shu is zhuangtai.VIEW or zhuangtai.RMS_LIAN ? 2 : 8) == 0;
        var colliders = Scene.Current.Root.FindBelow<Collider>().Where(collider => collider.Node.Layer == layers.stage == stage).ToList();

        // A figure has dozens of parts and a prop one, so the props get a chance of their own.
        if (stage && random.Next(2) == 0) colliders.RemoveAll(collider => collider.Node.Tag != tags.rms_obj && collider.Node.Name != "0");
        for (int tries = 0; tries < 25 && colliders.Count > 0; tries++)
        {
            var collider = Pick(colliders);
            var bounds = collider.LocalBounds;
            if (collider.Node.Opacity < 1 && random.Next(8) > 0) continue;
            if (Scene.Current.Cameras.FirstOrDefault(c => c.Enabled && c.Sees.Contains(collider.Node.Layer)) is not { } camera) continue;
            var point = camera.ToScreen(collider.Node.TransformPoint(bounds.Center + bounds.Size * new Vector3(Offset(0.45f), 0)));
            if (StudioDriver.TopAt(point) == collider.Node) return (collider.Node, point);
        }
        return (null, Screen.Size * (Offset(0.5f) + new Vector2(0.5f)));
    }

    private void Drag(Vector2 from, float seconds)
    {
        studio.Press(from);
        studio.Wait(seconds);
        if (seconds == 0) studio.MoveTo(from + Offset(random.Next(4) == 0 ? 600 : 80), frames: random.Next(1, 5));
        studio.Release();
    }

    private void TwoFingers(Vector2 first)
    {
        var input = studio.App.Input;
        Vector2[] fingers = [first, Aim().Point];
        for (int i = 0; i < 2; i++)
        {
            input.FingerDown(i, fingers[i]);
            studio.Step(random.Next(3));
        }
        for (int moves = random.Next(4); moves > 0; moves--)
        {
            for (int i = 0; i < 2; i++) input.FingerMove(i, fingers[i] += Offset(15));
            studio.Step();
        }
        int lifted = random.Next(2);
        input.FingerUp(lifted);
        studio.Step(random.Next(3));
        input.FingerUp(1 - lifted);
        studio.Step(3);
    }

    private void ResizeWhilePressing(Vector2 point)
    {
        studio.Press(point);
        studio.Resize(Pick(Windows));
    }
}
