namespace Zivuveri.Studio;

/// <summary>The start-up scene: writes the launch keys, previews the saved view, and loads the stage after the splash.</summary>
public sealed class xs_splash : Behaviour
{
    /// <summary>The splash has been seen showing.</summary>
    private bool is_show;

    /// <summary>The user's country, for the consent dialog.</summary>
    public static string diqu_code { get; private set; } = "";

    /// <summary>The rig of the preview's camera.</summary>
    public required camera_rig rig { get; init; }

    /// <summary>What is shown while the stage loads.</summary>
    public required Node load_txt { get; init; }

    protected override void Start()
    {
        var host = Services.Current.Host;
        Settings.SetInt(keys.is_ipad, 0);
        Settings.SetString(keys.version, host.Version);
        if (Settings.GetInt(keys.camera_date_live) == 1) load_camera();
        seting_bg_rud();
        diqu_code = host.Country;
        yuyan.Adopt(host.Language);
        load_txt.Active = true;
    }

    protected override void Update()
    {
        if (Services.Current.Host.SplashShowing) is_show = true;
        else if (is_show) App.Current.Load(keys.scene);
    }

    /// <summary>Previews the saved background.</summary>
    private static void seting_bg_rud() => bg_date.Create();

    /// <summary>Turns the preview to the saved angles.</summary>
    private void load_camera()
    {
        var saved = camera_view.Read(keys.camera_date_live);
        rig.View = rig.View with { rx = saved.rx, ry = saved.ry };
    }
}
