/*
 * Tests helpers that have little to do with each other: timed removal, templates loaded on
 * showing, an input filter, lists of nodes to show and hide, a tint that follows a button, and two
 * diagnostics. Each test puts the behaviour on a node of a SmallScene, changes something, steps if
 * the helper works by frame, and reads the nodes back. Helpers that act on showing or hiding are
 * checked without a step where their effect must be immediate.
 */
namespace Zivuveri.Tests;

public sealed class SmallHelperTests : IDisposable
{
    private readonly SmallScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void A_timed_node_goes_when_its_time_is_up_and_may_see_it_out_in_the_next_scene()
    {
        Node Timed(float time, bool stays) =>
            scene.Root.AddChild("timed").Add(new des_later { time = time, dont_des_onload = stays }).Node;
        // The first has no time left and goes on the next step although it may outlive the scene.
        // The second has time left but goes with its scene, and the third passes into the next
        // one.
        Node[] nodes = [Timed(0, stays: true), Timed(1, stays: false), Timed(1, stays: true)];
        scene.Step();
        Assert.Equal(nodes[1..], scene.Root.Children);
        scene.App.Load("small");
        // The time keeps running across the load: at 0.9 seconds the last node is still there, and
        // at 1.1 it is gone.
        scene.Wait(0.9f);
        Assert.Equal(nodes[2..], scene.Root.Children);
        scene.Wait(0.2f);
        Assert.Empty(scene.Root.Children);
    }

    [Fact]
    public void A_template_is_there_once_for_as_long_as_its_holder_is_shown()
    {
        // The template stands at X = 1, which tells a copy that kept its own place from one that
        // was put at its holder, where X is 0.
        foreach (string path in new[] { "ui/tip", "ui/tip_ja" })
            scene.App.Assets.AddTemplate(path, root => root.LocalPosition = Vector3.UnitX);
        scene.Ui.AddChild("sheet");
        // show_max_tip turns ui/tip into ui/tip_ja for this language; the other holders load the
        // path as it is given.
        Settings.SetString(keys.yuyan, "ja");
        (template_on_show Holder, string? Copy)[] cases =
        [
            (new enable_load { load_path = "ui/tip" }, "/tip(Clone)"),
            (new enable_load { load_path = "ui/tip", if_chil = true }, "/holder/tip(Clone)"),
            (new load_ui_text { tips_path = "ui/tip", camera_path = "/ui_Camera/sheet" }, "/ui_Camera/sheet/tip(Clone)"),
            (new ui_set_settings { tips_path = "ui/tip" }, "/ui_Camera/tip(Clone)"),
            (new show_max_tip { max_tip_path = "ui/tip" }, "/ui_Camera/tip_ja(Clone)"),
            (new enable_load { load_path = "missing" }, null),
        ];
        foreach (var (holder, copy) in cases)
        {
            var node = scene.Root.AddChild("holder").Add(holder).Node;
            // The holder was already shown when it was added, so this is a second showing.
            // SingleOrDefault would throw if the first copy were still there. A missing template
            // gives no copy and must not throw.
            node.Hidden().Active = true;
            scene.Step();
            Assert.Equal(copy, Copies().SingleOrDefault()?.ToString());
            Assert.All(Copies(), found => Assert.Equal(holder is enable_load { if_chil: true } ? 0 : 1, found.LocalPosition.X));
            node.Active = false;
            scene.Step();
            Assert.Empty(Copies());
        }

        // The query runs afresh at each use, so the checks before and after hiding see the nodes
        // of that moment. Hidden nodes are included, or a copy left behind out of sight would be
        // missed.
        IEnumerable<Node> Copies() => scene.Root.Subtree(includeHidden: true).Where(node => node.Name.EndsWith("(Clone)"));
    }

    [Fact]
    public void The_separator_cannot_be_typed()
    {
        var field = scene.Ui.Column().TextField("name");
        var limit = field.Node.Add(new input_txt_limit { input_ui = field });
        field.Changed += _ => limit.xian_txt("*b");
        scene.Tap(field.Node);
        // Focus alone leaves the placeholder visible; it goes once there is text.
        Assert.True(field.Placeholder!.Enabled);
        // The b stays although it is in the argument passed to xian_txt; the star alone is taken
        // out, at both places.
        scene.Type(new Keystroke(Key.Text, "a*b*c"));
        Assert.Equal(("abc", false), (field.Value, field.Placeholder.Enabled));
    }

    [Fact]
    public void Lists_of_nodes_follow_a_node_and_hiding_wins()
    {
        Node a = scene.Root.AddChild("a").Hidden(), b = scene.Root.AddChild("b"), panel = scene.Root.AddChild("panel");
        // On showing, b is in both lists and ends up hidden, so the list of nodes to hide has the
        // last word. Hiding the panel then swaps the two nodes.
        panel.Add(new Active_on_off_by_kai_guan
        {
            kai_onEnable = [a, b],
            guan_onEnable = [b],
            kai_onDisable = [b],
            guan_onDisable = [a],
        });
        Assert.Equal((true, false), (a.Active, b.Active));
        panel.Active = false;
        Assert.Equal((false, true), (a.Active, b.Active));
    }

    [Fact]
    public void A_tint_is_written_only_when_its_button_changes()
    {
        var (button, image) = (scene.Root.Add(new Button { Interactable = false }), scene.Root.AddChild("icon").Add(new Image()));
        image.Node.Add(new sz_color_by_btn_active { sz_btn = button, on_c = Theme.Accent, off_c = Theme.Line });
        Color After(Action change)
        {
            change();
            scene.Step();
            return image.Color;
        }
        // The calls run in order. The colour painted from outside in the second survives a step
        // because the button did not change; writing the tint every frame would turn it back to
        // Line.
        Assert.Equal(
            [Theme.Line, Theme.Danger, Theme.Accent],
            [After(() => { }), After(() => image.Color = Theme.Danger), After(() => button.Interactable = true)]);
    }

    [Fact]
    public void The_diagnostics_show_the_screen_and_bake_a_stretch()
    {
        var text = scene.Root.AddChild("size").Add(new Text());
        var baked = scene.Root.AddChild("baked").Add(new MeshRenderer { Mesh = Mesh.Empty });
        var model = scene.Root.Adopt(new Node("model") { LocalPosition = Vector3.UnitY });
        model.AddChild("part").Add(new MeshRenderer { Mesh = Shapes.Box(Vector3.One) });
        text.Node.Add(new screen_w_h { wen = text });
        baked.Node.Add(new scale_mesh_test { scale_obj = model, scale_shu = [new(2, 4, 6), Vector3.One] });
        scene.Step();
        Assert.Equal("Screen .width:800\nScreen .height:600", text.Value);
        // A unit box reaches 0.5 on every axis, which the stretch makes 1, 2 and 3. The model's
        // offset of 1 in Y is added afterwards, giving 1, 3, 3; stretched along with the box, Y
        // would be 6.
        Near.Equal(new Vector3(1, 3, 3), baked.Mesh.Bounds.Max);
    }
}
