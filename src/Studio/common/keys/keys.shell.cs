namespace Zivuveri.Studio;

public static partial class keys
{
    /// <summary>1 once the last page of the first-start instructions has been shown.</summary>
    public const string mor_sm_wan = "mor_sm_wan_1.7";

    /// <summary>The same for the instructions on props.</summary>
    public const string rms_sm_wan = "rms_sm_wan_1.7";

    /// <summary>The same for the instructions on the palette.</summary>
    public const string tsp_sm_wan = "tsp_sm_wan_1.7";

    /// <summary>1 if the user has refused personalised ads, 0 if they have allowed them.</summary>
    public const string is_show_npa = "is_show_npa";
}
