namespace Zivuveri.Studio;

/// <summary>The copy that shows a backup slot as it was last fetched, whatever is staged.</summary>
public sealed class set_guan_jie_he_bing_ck3 : cloud_copy
{
    protected override string TextOf(int date_shu) => Settings.GetString(keys.gj_date_icloud(date_shu, mor_id), "0x0x0");
}
