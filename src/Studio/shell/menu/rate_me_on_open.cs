namespace Zivuveri.Studio;

/// <summary>Keeps the stored count of openings at or above its floor. Nothing counts them, and no prompt follows.</summary>
public sealed class rate_me_on_open : Behaviour
{
    /// <summary>The floor, which is also the count's default.</summary>
    private const int mr_show_shu = 29;

    protected override void Start()
    {
        if (Settings.GetInt(keys.open_time, mr_show_shu) < mr_show_shu) Settings.SetInt(keys.open_time, mr_show_shu);
    }
}
