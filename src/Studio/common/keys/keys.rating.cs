namespace Zivuveri.Studio;

public static partial class keys
{
    /// <summary>A count of the program's openings, which <see cref="rate_me_on_open"/> keeps at its floor.</summary>
    public const string open_time = "open_time";
}
