namespace Zivuveri.Studio;

/// <summary>Changes the stage by way of its autosave, from which it is then built anew.</summary>
public static class stage_rebuild
{
    /// <summary>
    /// Brings the autosave up to date. It is not written while a window or the menu is open, so it may lack the latest pose.
    /// </summary>
    public static void Autosave()
    {
        mor_set_by_id.Current.save_0_base();
        all_rms_date.Current.save_rms(0);
    }

    /// <summary>Whatever the rewrite leaves alone comes back as it is now.</summary>
    public static void After(Action rewrite)
    {
        Autosave();
        camera_0.Current.save_camera();
        camera_0.Current.save_guang();
        rewrite();
        App.Current.Load(keys.scene);
    }
}
