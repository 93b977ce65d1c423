/*
 * Checks the engine's timed motion: tweens, repeated calls and animators. A test builds nodes in a
 * SmallScene, lets time pass with Wait or Step, and compares values or the order in which
 * completion callbacks ran.
 */
namespace Zivuveri.Tests;

public sealed class AnimationTests : IDisposable
{
    private readonly SmallScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void A_tween_moves_evenly_and_completes_once_with_its_fellows_at_their_targets()
    {
        var node = scene.Root.AddChild("node");
        List<Quaternion> seen = [];
        Tween.Position(node, new(6, 0, 0)).Then(() => seen.Add(node.Rotation));
        Tween.Rotation(node, Rotations.FromEuler(0, 300, 0));
        // A third of the default time: 0.1 of 0.3 seconds gives 2 of 6 units. The turn to 300
        // degrees takes the short way, 60 degrees backwards, so a third of it ends at 340.
        scene.Wait(0.1f);
        Near.Equal(new Vector3(2, 0, 0), node.Position);
        Near.Equal(new Vector3(0, 340, 0), node.Euler);
        Assert.False(scene.App.AtRest);

        scene.Wait(0.2f);
        Assert.Equal(new(6, 0, 0), node.Position);
        scene.Wait(1);
        Near.Equal(Rotations.FromEuler(0, 300, 0), Assert.Single(seen));
    }

    [Fact]
    public void A_tween_that_is_taken_over_still_completes_but_one_whose_node_is_gone_does_not()
    {
        var (node, gone) = (scene.Root.AddChild("node"), scene.Root.AddChild("gone"));
        List<string> done = [];
        Tween.Position(node, new(9, 0, 0)).Then(() => done.Add("older"));
        Tween.Position(gone, Vector3.One).Then(() => done.Add("gone"));
        scene.Wait(0.1f);
        gone.Destroy();
        Tween.LocalPosition(node, Vector3.Zero, 0.1f)
            .Then(() => Tween.Scale(node, new(2)).After(0.2f).Then(() => done.Add("chained")));
        // The second tween ends at 0.1 and the scaling chained to it waits 0.2 more, so at 0.25
        // the scale is still One.
        scene.Wait(0.25f);
        Assert.Equal((Vector3.Zero, Vector3.One), (node.Position, node.LocalScale));
        scene.Wait(1);
        Assert.Equal(["older", "chained"], done);
    }

    [Fact]
    public void A_timed_call_goes_on_while_its_node_is_hidden_lets_the_program_rest_and_ends_with_the_node()
    {
        var clock = scene.Root.AddChild("clock").Add(new Clock());
        scene.Wait(0.9f);
        Assert.Equal((0, true), (clock.Ticks, scene.App.AtRest));
        clock.Node.Active = false;
        // 0.9 and 2.3 seconds make 3.2, enough for the calls at 1, 2 and 3; the two seconds after
        // Destroy must add none.
        scene.Wait(2.3f);
        clock.Node.Destroy();
        scene.Wait(2);
        Assert.Equal(3, clock.Ticks);
    }

    [Fact]
    public void An_animator_starts_in_its_state_and_eases_to_the_next()
    {
        float pose = -1;
        var animator = scene.Root.AddChild("bar").Add(new Animator()).Blend(state => state.GetBool("hide"), t => pose = t);
        animator.SetBool("hide", true);
        // The first frame takes the state at once, with no easing; the later change eases over 0.2
        // seconds, so 0.1 gives 0.5.
        scene.Step();
        Assert.Equal(1, pose);
        animator.SetBool("hide", false);
        scene.Wait(0.1f);
        Assert.Equal(0.5f, pose, 0.01f);
        scene.Wait(0.2f);
        Assert.Equal(0, pose);
    }

    private sealed class Clock : Behaviour
    {
        public int Ticks { get; private set; }

        protected override void Start() => Repeat(1, () => Ticks++);
    }
}
