/*
 * Checks the order in which nodes, behaviours and scenes live through a frame, and when a frame is
 * drawn. Watch puts a Witness on a node, which writes its name and hook to the shared log as the
 * hooks run; a test steps the scene, and Expect compares the log and empties it. The drawing tests
 * look at scene.Drawn instead, where Settled is counted apart from Count.
 */
namespace Zivuveri.Tests;

public sealed class LifeTests : IDisposable
{
    private readonly SmallScene scene = new();
    private readonly List<string> log = [];

    public void Dispose() => scene.Dispose();

    [Fact]
    public void A_template_wakes_when_it_is_complete_and_its_hidden_parts_when_they_are_shown()
    {
        var copy = new Template("thing", root =>
        {
            Watch(root, "a");
            Watch(root.Adopt(new Node("hidden") { Active = false }), "b");
            log.Add("built");
        }).Create();
        Assert.Equal("thing(Clone)", copy.Name);
        Expect("built a.wake a.enable");
        scene.Step();
        Expect("a.start a.step a.late");

        copy.Active = false;
        // The child is marked active under a hidden parent, so nothing happens to it until the
        // parent is shown.
        copy.Children[0].Active = true;
        scene.Step();
        Expect("a.disable");
        // a has already woken and started, so it is just enabled; b goes through wake, enable and
        // start for the first time.
        copy.Active = true;
        scene.Step();
        Expect("a.enable b.wake b.enable b.start a.step b.step a.late b.late");
    }

    [Fact]
    public void A_frame_runs_in_its_order()
    {
        var last = Watch(scene.Root.AddChild("z"), "z", order: 1);
        Watch(scene.Root.AddChild("a"), "a");
        scene.AddBox(new(0, 0, 50, 50)).Add(new Widget()).Pressed += () => log.Add("widget");
        scene.Step();
        last.Run(Routine());
        Tween.Scale(last.Node, Vector3.Zero, seconds: 0).Then(() => log.Add("tween"));
        // The node is doomed before the frame begins, yet it steps, its routine and tween run, and
        // it is destroyed at the end. The routine's last entry is therefore never logged.
        last.Node.Destroy();
        scene.Mouse.Move(new(25, 25));
        scene.Mouse.Press(MouseButton.Left);
        log.Clear();
        scene.Step();
        Expect("widget a.step z.step routine tween a.late z.late end z.disable z.destroy");

        IEnumerable<Wait> Routine()
        {
            yield return Wait.Frame;
            log.Add("routine");
            yield return Wait.EndOfFrame;
            log.Add("end");
            yield return Wait.Frame;
            log.Add("after its node's end");
        }
    }

    [Fact]
    public void What_a_step_creates_starts_before_the_frame_is_drawn_and_what_it_hides_steps_no_more()
    {
        var (first, second) = (Watch(scene.Root.AddChild("a"), "a"), Watch(scene.Root.AddChild("b"), "b"));
        scene.Step();
        log.Clear();
        // b is hidden before its turn and misses both step and late. c, added during the steps,
        // wakes at once and still gets start and late in this frame, but no step.
        first.On["step"] = () =>
        {
            second.Node.Active = false;
            Watch(scene.Root.AddChild("c"), "c");
        };
        scene.Step();
        Expect("a.step b.disable c.wake c.enable c.start a.late c.late");
    }

    [Fact]
    public void A_behaviour_may_hide_its_own_node_as_it_is_shown()
    {
        var node = scene.Root.Adopt(new Node("switch") { Active = false });
        // The node hides itself from within its own enable, so b below it never wakes, and a never
        // starts because it is hidden when the scene steps.
        Watch(node, "a").On["enable"] = () => node.Active = false;
        Watch(node.AddChild("below"), "b");
        node.Active = true;
        node.Active = true;
        scene.Step();
        Expect("a.wake a.enable a.disable a.enable a.disable");
    }

    [Fact]
    public void Searches_see_shown_nodes_only_and_a_destroyed_node_lasts_until_the_frame_ends()
    {
        var (hidden, shown) = (scene.Root.AddChild("twin"), scene.Root.AddChild("twin"));
        var (unseen, seen) = (hidden.AddChild("leaf"), shown.AddChild("leaf"));
        // With both twins shown the first one's leaf is found; once that twin is hidden, the same
        // search must find the second's.
        Assert.Same(unseen, Scene.Current.Named("leaf"));
        hidden.Active = false;
        // Destroy dooms the whole subtree, but searches and Alive go on returning it until the
        // step removes it.
        shown.Destroy();

        Assert.True(seen.Doomed);
        Assert.All([Scene.Current.At("/twin/leaf"), Scene.Current.Named("leaf"), seen.Alive()],
            found => Assert.Same(seen, found));
        scene.Step();
        Assert.All([Scene.Current.At("/twin/leaf"), Scene.Current.Named("leaf"), seen.Alive()], Assert.Null);
        Assert.Equal([hidden], scene.Root.Children);
    }

    [Fact]
    public void A_scene_gives_way_when_the_frame_ends_and_only_marked_nodes_outlive_it()
    {
        scene.App.Assets.AddScene("other", other => Watch(other.Root.AddChild("new"), "new"));
        Watch(scene.Root.AddChild("old"), "old");
        Watch(scene.Root.Adopt(new Node("kept") { OutlivesScene = true }), "kept");
        scene.Step();
        log.Clear();
        // Load takes effect as the next step ends: the old scene plays that frame in full, and the
        // new one wakes and starts within the same call but does not step yet.
        scene.App.Load("other");
        scene.Step();
        Expect("old.step kept.step old.late kept.late old.disable old.destroy new.wake new.enable new.start");
        Assert.NotNull(Scene.Current.At("/kept"));
    }

    [Fact]
    public void A_frame_is_drawn_only_when_it_differs()
    {
        scene.Root.AddChild("eye").Add(new Camera());
        var node = scene.Root.Adopt(new Node("tilted") { LocalEuler = new(11, 22, 33), LocalScale = new(0.3f) }).AddChild("box");
        var box = node.Add(new MeshRenderer { Mesh = Shapes.Box(Vector3.One) });
        // Sets the same world pose in each step. Converting it through the tilted, scaled parent
        // may round, and that must not count as a change.
        Watch(node, "a").On["step"] = () =>
            (node.Position, node.Rotation) = (new(0.1f, 0.7f, 5.3f), Rotations.FromEuler(5, 6, 7));
        // The empty change comes first because nothing has been drawn yet, so its round yields the
        // first picture. Each later change must give one picture in five steps.
        Action[] changes =
        [
            () => { }, () => box.Color = Color.Black, () => node.Parent!.Opacity = 0.5f, scene.App.Redraw,
            () => scene.App.Display = new(new(400, 300)), () => box.Enabled = false,
        ];
        foreach (var change in changes)
        {
            int drawn = scene.Drawn.Count;
            change();
            scene.Step(5);
            Assert.Equal(drawn + 1, scene.Drawn.Count);
            Assert.True(scene.App.AtRest);
        }
    }

    [Fact]
    public void A_picture_that_stops_moving_is_drawn_once_more_at_its_best_and_then_left_alone()
    {
        scene.Root.AddChild("eye").Add(new Camera());
        var box = scene.Root.AddChild("box");
        box.Add(new MeshRenderer { Mesh = Shapes.Box(Vector3.One) });
        scene.Step();
        int drawn = scene.Drawn.Count, settled = scene.Drawn.Settled;

        // A pause of one frame in the middle of a movement is not a still picture.
        foreach (int pause in new[] { 0, 0, 1, 0, 1, 0 })
        {
            box.LocalPosition += new Vector3(0.01f, 0, 0);
            // Six moves give six pictures, and the two still frames between them give none.
            scene.Step(1 + pause);
        }
        Assert.Equal((drawn + 6, settled), (scene.Drawn.Count, scene.Drawn.Settled));
        // The best picture is still due, so the program may not rest yet. It raises Settled but
        // not Count.
        Assert.False(scene.App.AtRest);

        scene.Step(30);
        Assert.Equal((drawn + 6, settled + 1), (scene.Drawn.Count, scene.Drawn.Settled));
        Assert.True(scene.App.AtRest);
    }

    private Witness Watch(Node node, string name, int order = 0) => node.Add(new Witness(name, order, log));

    private void Expect(string events)
    {
        Assert.Equal(events, string.Join(' ', log));
        log.Clear();
    }

    private sealed class Witness(string name, int order, List<string> log) : Behaviour
    {
        public Dictionary<string, Action> On { get; } = [];

        protected override int Order => order;

        protected override void Awake() => Note("wake");
        protected override void OnEnable() => Note("enable");
        protected override void Start() => Note("start");
        protected override void Update() => Note("step");
        protected override void LateUpdate() => Note("late");
        protected override void OnDisable() => Note("disable");
        protected override void OnDestroy() => Note("destroy");

        private void Note(string hook)
        {
            // The entry is written before the action runs, so whatever the action causes is logged
            // after it.
            log.Add($"{name}.{hook}");
            On.GetValueOrDefault(hook)?.Invoke();
        }
    }
}
