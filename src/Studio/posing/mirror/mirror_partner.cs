namespace Zivuveri.Studio;

/// <summary>Which joint is the opposite of which.</summary>
public static class mirror_partner
{
    /// <summary>The same joint on the other side of the body, or −1 for one on the centre line.</summary>
    public static int Of(figure_family family, int joint) => family is figure_family.horse
        ? joint switch
        {
            (>= 9 and <= 11) or (>= 15 and <= 17) => joint + 3,
            (>= 12 and <= 14) or (>= 18 and <= 20) => joint - 3,
            _ => -1,
        }
        : joint switch
        {
            >= 4 and <= 20 => joint + 17,
            >= 21 and <= 37 => joint - 17,
            >= 38 and <= 41 => joint + 4,
            >= 42 and <= 45 => joint - 4,
            _ => -1,
        };
}
