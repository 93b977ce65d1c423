namespace Zivuveri.Content;

/// <summary>Every scene and template of the program.</summary>
public static class StudioAssets
{
    public const string FirstScene = "splash";

    public static Assets Create()
    {
        var assets = new Assets();
        assets.AddScene(FirstScene, scene => scene.Root.AddChild("camera").Add(new Camera { Background = Color.Hex(0xE4E1DC) }));
        return assets;
    }
}
