namespace Zivuveri.Content;

/// <summary>Every scene and template of the program.</summary>
public static class StudioAssets
{
    public const string FirstScene = "splash";

    public static Assets Create()
    {
        var assets = new Assets();
        assets.AddScene(FirstScene, Splash.Build);
        assets.AddScene(keys.scene, Stage.Build);
        FigureTemplates.Register(assets);
        JointDialogs.Register(assets);
        Backgrounds.Register(assets);
        PropTemplates.Register(assets);

        AddSound(sheng.click, () => Sounds.Click);
        AddSound(sheng.lock_sound, () => Sounds.Lock);
        AddSound(sheng.un_lock_sound, () => Sounds.Unlock);
        AddSound(sheng.scale_sound, () => Sounds.Scale);
        AddSound(sheng.camera_sound, () => Sounds.Shutter);
        return assets;

        void AddSound(sheng sound, Func<Sound> clip) => assets.AddTemplate(sound.Path, root => is_sound.Fill(root, clip()));
    }
}
