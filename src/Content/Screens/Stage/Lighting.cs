/*
 * Wires the light's controls to one shared node, stage.LightHandle: the first menu item, both
 * resets and the panel's turning tool get it or its child, so they act on the same light.
 */
namespace Zivuveri.Content;

/// <summary>The light's two menu items and its handle panel.</summary>
public static class Lighting
{
    public static void Build(Stage stage)
    {
        var items = stage.Menu.Scene.Section(Texts.Light);
        items.Item("set_guang", Texts.TurnLight, Icons.Light).Add(new set_guang
        {
            rotate_obj = stage.LightHandle,
            rotate_set_all_js = stage.Handles,
            set_close_js = stage.Menu.Closer,
        });
        items.Item("reset_guang", Texts.ResetLight, Icons.Reset)
            .Add(new reset_guang { guang = stage.LightHandle, set_main = stage.Menu.Opener });

        var panel = new HandlePanel(stage, gizmo_set.Light, () => Texts.Light, Texts.LightHint);
        // Turning is given the handle's first child, not the handle itself, so that child must
        // exist before Build runs.
        RotationHandles.Light(panel.Tool("rotate_guang"), stage.LightHandle.Children[0]);
        panel.SideButton("reset_guang_rotate", Texts.ResetLight, Icons.Reset)
            .Add(new reset_guang_rotate { guang = stage.LightHandle });
    }
}
