namespace Zivuveri.Studio;

public static partial class keys
{
    /// <summary>0 while the parts below the picked one follow its stretch; 1 while only that part changes.</summary>
    public const string mor_bdb_scale_iclude_lian = "mor_bdb_scale_iclude_lian";

    /// <summary>1 once the proportion editor has shown its instructions.</summary>
    public const string mor_bdb_scale_shuo_ming_is_show = "mor_bdb_scale_shuo_ming_is_show";
}
