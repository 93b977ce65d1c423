namespace Zivuveri.Content;

/// <summary>Every scene and template of the program.</summary>
public static class StudioAssets
{
    public const string FirstScene = "splash";

    /// <summary>
    /// Does the slow work that every start needs. It may run on another thread, but must end before the app is made.
    /// </summary>
    public static void WarmUp() => Parallel.Invoke(
        () => Array.ForEach([false, true], bold => TextLayout.Of(new("Zivuveri", 14, bold, Align.Start)).Letters.Rasterise(1, 1)),
        () => Array.ForEach(Enum.GetValues<figure_family>(), family => Mannequins.Build(family)));

    public static Assets Create()
    {
        var assets = new Assets();
        assets.AddScene(FirstScene, Splash.Build);
        assets.AddScene(keys.scene, Stage.Build);
        FigureTemplates.Register(assets);
        Instructions.Register(assets);
        JointTools.Register(assets);
        ToolMenus.Register(assets);
        assets.AddTemplate(guan_jie_keep_rotate.lock_path, Posing.LockIcon);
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
