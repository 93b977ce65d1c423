namespace Zivuveri.Studio;

/// <summary>The advertising. The banner shows while its node does, and only that time counts between full-screen ads.</summary>
public sealed class ads : Behaviour
{
    /// <summary>The least number of seconds between two full-screen ads.</summary>
    private const float full_ad_show_time = 6;

    private const float FirstRetrySeconds = 2, LongestRetrySeconds = 3600;

    /// <summary>The current banner and the current full-screen ad, loaded or not.</summary>
    private Ad? bannerView, interstitial;

    /// <summary>The seconds since the last full-screen ad.</summary>
    private float full_time;

    /// <summary>The program's id with the source of ads.</summary>
    public required string appId { get; init; }

    /// <summary>The id of the banner's place.</summary>
    public required string banner_id { get; init; }

    /// <summary>The id of the full-screen ads' place.</summary>
    public required string full_id { get; init; }

    /// <summary>The consent dialog.</summary>
    public admob_consent consent_cs { get; set; } = null!;

    public required ad_view Banner { get; init; }
    public required ad_view FullScreen { get; init; }

    /// <summary>The one on the stage, unless the banner is hidden.</summary>
    public static ads? Current => Scene.Current.At("/ui_Camera/ads")?.Find<ads>();

    /// <summary>Shows a full-screen ad, if one is loaded and the last is long enough ago.</summary>
    public void show_full_ad()
    {
        Log.Write("try_kai_full");
        if (full_time < full_ad_show_time || interstitial?.Picture is not { } picture) return;
        (full_time, interstitial) = (0, null);
        FullScreen.Show(picture);
    }

    /// <summary>Takes the full-screen ad away and loads the next.</summary>
    public void CloseFullScreen()
    {
        FullScreen.Show(null);
        load_full_ad();
    }

    /// <summary>Requests both ads anew.</summary>
    public void Ks_request_ads()
    {
        load_full_ad();
        load_banner();
    }

    protected override void Awake() => Services.Current.Ads.Initialise(appId);

    protected override void Start()
    {
        full_time = full_ad_show_time;
        if (Settings.Has(admob_consent.is_show_npa) || !admob_consent.pan_is_eea(xs_splash.diqu_code)) Ks_request_ads();
        else consent_cs.kai_consent_ui(closable: false);
    }

    protected override void Update()
    {
        if (full_time < full_ad_show_time) full_time += Time.Delta;
        Banner.Show(bannerView?.Picture);
    }

    /// <summary>A request, which forbids personalised ads if the user has.</summary>
    private static AdRequest huo_request() =>
        new(Settings.GetInt(admob_consent.is_show_npa) == 1 ? new Dictionary<string, string> { ["npa"] = "1" } : []);

    /// <summary>Replaces the banner.</summary>
    private void load_banner()
    {
        bannerView = new Ad();
        Run(Load(bannerView, AdFormat.Banner, banner_id));
    }

    /// <summary>Replaces the full-screen ad.</summary>
    private void load_full_ad()
    {
        interstitial = new Ad();
        Run(Load(interstitial, AdFormat.FullScreen, full_id));
    }

    /// <summary>Tries, with ever longer pauses, until the ad is loaded or has been replaced.</summary>
    private IEnumerable<Wait> Load(Ad ad, AdFormat format, string unitId)
    {
        for (float pause = FirstRetrySeconds; ad == bannerView || ad == interstitial; pause *= 2)
        {
            var answer = Services.Current.Ads.Load(format, unitId, huo_request());
            foreach (var wait in Wait.Until(answer)) yield return wait;
            ad.Picture = answer.Result;
            if (ad.Picture is not null) yield break;
            yield return Wait.Seconds(Math.Min(pause, LongestRetrySeconds));
        }
    }

    private sealed class Ad
    {
        public Picture? Picture { get; set; }
    }
}
