/*
 * Drives the editor that scales one limb at a time, from a factor already in the store through a
 * copy and a reset to the closing of the editor. The test is one long sequence in which each block
 * relies on the state left by the block before it. Mount builds the editor and its controls by
 * hand, wires the handlers and returns the component, whose fields the test then compares with the
 * joints of the driver's figure. The driver must be created before Mount is called, because Mount
 * works on the current scene.
 */
namespace Zivuveri.Tests;

public sealed class UniformEditorTests
{
    /// <summary>
    /// Adding Across to a joint number gives the same joint on the other side, so 4 becomes 21 and
    /// 5 becomes 22.
    /// </summary>
    private const int UpperArm = 4, Forearm = 5, Across = 17;

    [Fact]
    public void The_slider_sizes_a_limb_which_can_be_copied_reset_and_stored_as_uniform_factors()
    {
        using var studio = new StudioDriver(prepare: world => world.Store.Values[keys.gj_scale(keys.scene, Forearm)] = 1.2f);
        var editor = Mount();
        studio.Step();
        studio.Tap("open");
        studio.PickPart(Forearm);
        // The slider shows ten times the factor, so the stored 1.2 reads 12.
        Assert.Equal(12, editor.scale_slider.Value, 0.001f);
        Near.Equal(studio.Part(Forearm).Position, new camera_rig(editor.jing_tou.Node).View.p);

        studio.PickPart(UpperArm);
        // The middle of a track from 5 to 25 is 15, a factor of 1.5. The forearm inherits it, so
        // its world scale becomes 1.5 × 1.2 = 1.8.
        studio.Tap(editor.scale_slider.Track.ScreenRect.Center);
        Near.Equal(new(1.5f * 1.2f), studio.Part(Forearm).WorldScale, 0.01f);

        studio.Tap("copy");
        Assert.False(editor.jing_tou.Enabled || editor.mor_ck_sh_tu.Node.Shown);
        // The first yes confirms the copy with the parts below included, the second a reset of the
        // upper arm alone. So 21 gets 1.5 and 22 gets 1.2, while 4 returns to 1 and 5 keeps its
        // 1.2.
        studio.Tap("below", "set_last_sure_yes", "reset", "set_last_sure_yes", "finish");
        Assert.Equal(10, editor.scale_slider.Value);
        int[] joints = [UpperArm, Forearm, UpperArm + Across, Forearm + Across];
        Assert.Equal([1, 1.2f, 1.5f, 1.2f], joints.Select(joint => MathF.Round(studio.Man.Joint(joint).LocalScale.Y, 2)));
        Assert.DoesNotContain(studio.Stored.Keys, key => key.StartsWith("gj_bdb", StringComparison.Ordinal));

        studio.PickPart(2);
        Assert.False(studio.Shows("copy"));
        var model = editor.mor_ti;
        editor.Node.Active = false;
        studio.Step();
        Assert.True(Scene.Current.MainCamera!.Enabled && model.Alive() is null);
    }

    private static mor_sz_scale Mount()
    {
        var rig = Scene.Current.Root.AddChild("rig");
        rig.Layer = layers.editor;
        var camera = camera_rig.Under(rig, "jing_tou").Camera.Add(new Camera { Sees = LayerMask.Of(layers.editor) });
        camera.Node.LocalPosition = new(0, 0, -10);

        var root = new Node("editor");
        root.Add(new scale_mor_sz_zt { on_shu = zhuangtai.SET_SCALE_MOR });
        Canvas.On(root, layers.editor_ui, ProportionEditor.Depth, Stage.NewScaler());
        var surface = root.Area("surface").Add(new RectCollider()).Node.Add(new Widget());
        Node choice = root.Panel("choice"), editing = root.Panel("editing", 200, Align.End), part = editing.Column();
        choice.Cell("0").AsToggle();
        var picture = editing.Row().Cell("compare").Icon(null);
        Dialog reset = Ask("reset_dialog"), copy = Ask("copy_dialog");
        var editor = root.Add(new mor_sz_scale
        {
            jing_tou = camera,
            cheng = camera.Sees,
            all_tog_obj = choice,
            mor_scale_objs = EditorModels.Of("model", joints =>
            {
                joints[0].Add(new mor_scale_sz { all_guanjie = joints });
                foreach (var joint in joints) joint.Add(new MeshCollider { Mesh = joint.Get<MeshRenderer>().Mesh });
            }),
            mor_scale_ck_objs = EditorModels.References,
            sz_scale_obj = editing,
            sz_scale_all = part,
            scale_slider = part.Slider("slider", 5, 25),
            sz_copy_obj = part.Cell("copy").OnClick(),
            reset_scale_last_sure_obj = reset.Root,
            copy_scale_last_sure_obj = copy.Root,
            is_includ_c = reset.Body.Cell("below").AsToggle(),
            is_includ_c_copy = copy.Body.Cell("below").AsToggle(),
            mor_ck_sh_tu = picture,
            mor_ck_sh_tus = [Icons.Figure, Icons.Woman, Icons.Horse],
            sz_scale_slider_dian = picture,
            sz_scale_slider_dian_cs = [Theme.Ink],
            zhu_xuan_c = Theme.PickedPart,
            zi_xuan_c = Theme.PartsBelow,
            not_xuan_c = joint_colors.rest,
            an_xia_c = Theme.PressedPart,
        });
        surface.Pressed += () => editor.huaguo(0);
        surface.Released += () => editor.huaguo(0);
        editor.scale_slider.Changed += editor.sz_scale_gj;
        editor.sz_copy_obj.Clicked += editor.sz_copy_gj_reset_last_sure;
        choice.Cell("open").OnClick(editor.da_kai_scale);
        part.Cell("reset").OnClick(editor.sz_scale_gj_reset_last_sure);
        editing.Cell("finish").OnClick(editor.wc_scale_gj);
        reset.Yes.OnClick(editor.sz_scale_gj_reset);
        copy.Yes.OnClick(editor.sz_scale_gj_copy);
        // The tree joins the scene last, when its fields and handlers are already set.
        Scene.Current.Root.Adopt(root);
        return editor;

        Dialog Ask(string name) => Dialog.Under(root, name, Texts.Reset, null, Texts.Ok);
    }
}
