/*
 * Tests the small behaviours that change the mode when a node is shown, hidden or clicked. Every
 * test starts in SET, entered by the constructor, and reads the result from the static
 * camera_0.zt_shu. The scene comes from SmallScene.WithClicks, whose fakes record the sounds
 * played.
 */
using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Tests;

public sealed class ModeSwitchTests : IDisposable
{
    private static readonly Rect Place = new(100, 100, 100, 100);

    private readonly SmallScene scene = SmallScene.WithClicks();

    public ModeSwitchTests() => camera_0.Enter(SET);

    public void Dispose() => scene.Dispose();

    [Fact]
    public void Showing_and_hiding_a_node_switches_the_mode_every_time()
    {
        (Behaviour Switch, zhuangtai Shown, zhuangtai? Hidden)[] cases =
        [
            (new set_zt_by_active { zt_shu = INFOR }, INFOR, null),
            (new set_zt_shu { zt_shu = VIEW }, VIEW, VIEW),
            (new sz_zt_onDisable { zt_shu = DATE }, SET, DATE),
        ];
        foreach (var (behaviour, shown, hidden) in cases)
        {
            // The node is hidden before the behaviour is added, so that its first showing happens
            // inside the loop, after SET has been entered.
            var node = scene.Root.AddChild("switch").Hidden().Add(behaviour).Node;
            for (int round = 0; round < 2; round++)
            {
                camera_0.Enter(SET);
                node.Active = true;
                Assert.Equal((shown, behaviour is not set_zt_shu), (camera_0.zt_shu, node.Active));
                node.Active = false;
                Assert.Equal(hidden ?? SET, camera_0.zt_shu);
            }
        }
    }

    [Fact]
    public void Widgets_enter_a_mode_and_come_back()
    {
        var (keeper, setter) = (scene.Ui.Add(new set_back_zt_ti()), scene.Ui.Add(new set_zt_for_cs { zt_shu_ti = ROTATE }));
        zhuangtai After(Action action)
        {
            scene.Tap(scene.AddBox(Place).OnClick(action + setter.chu_sheng).Node);
            return camera_0.zt_shu;
        }
        // The elements are evaluated from left to right, and every tap starts from the mode the
        // last one left: the setter enters ROTATE, the keeper replaces it, and then the keeper
        // brings ROTATE back.
        Assert.Equal([ROTATE, SET_BG_HUO_TU, ROTATE], [After(setter.sz_zt_shu), After(keeper.sz_ti), After(keeper.hui_fu_ti)]);
        Assert.Equal(3, scene.Fakes.Audio.Played.Count);
    }

    [Theory]
    [InlineData(1, SHUO_MING)]
    [InlineData(2, VIEW)]
    [InlineData(3, ROTATE)]
    [InlineData(4, SET)]
    [InlineData(null, SET)]
    public void A_bare_button_clicks_in_any_mode_even_when_covered_but_only_for_a_whole_tap(int? txt, zhuangtai mode)
    {
        var node = scene.AddBox(Place).Add(txt is { } number ? new set_zt { txt = number } : new ui_()).Node;
        // This second box lies over the button, which must receive the tap all the same. The drag
        // before it leaves the button, so it must change neither mode nor position.
        scene.AddBox(Place);
        scene.Drag(Place.Center, 3 * Place.Center);
        Assert.Equal((SET, Vector3.Zero), (camera_0.zt_shu, node.LocalPosition));
        scene.Tap(node);
        Assert.Equal((mode, "click"), (camera_0.zt_shu, Assert.Single(scene.Fakes.Audio.Played)));
    }
}
