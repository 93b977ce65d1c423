namespace Zivuveri.Content;

/// <summary>The start-up scene: the program's name over a preview of the saved view.</summary>
public static class Splash
{
    public static void Build(Scene scene)
    {
        var rig = Stage.BuildCameras(scene, light: null);
        var ui = scene.Root.AddChild("ui_Camera");
        Canvas.On(ui, layers.ui, depth: 20, ui.Add(Stage.NewScaler()));

        // On a card, since the saved background behind it may be of any colour.
        var middle = ui.Panel("title").With(box => box.Padding = new Edges(4 * Theme.Padding, 2 * Theme.Padding));
        middle.Icon(Icons.Pose, Theme.Accent, size: 64);
        middle.Label("Zivuveri", TextStyle.Title with { Size = 2 * Theme.TitleSize, Align = Align.Center });
        var loading = middle.Label(Texts.Loading, TextStyle.CentredHint).Node.Hidden();
        scene.Root.AddChild("xs_splash").Add(new xs_splash { rig = rig, load_txt = loading });
    }
}
