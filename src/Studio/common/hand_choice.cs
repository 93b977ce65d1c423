namespace Zivuveri.Studio;

/// <summary>The two switches with which a dialog about hands asks for the left, the right or both.</summary>
public static class hand_choice
{
    public static bool IsMade => option.relex_shou_zuo.Value != 0 || option.relex_shou_you.Value != 0;

    /// <summary>Both sides, unless exactly one switch is on.</summary>
    public static (bool zuo, bool you) Sides => (option.relex_shou_zuo.Value, option.relex_shou_you.Value) switch
    {
        (1, 0) => (true, false),
        (0, 1) => (false, true),
        _ => (true, true),
    };
}
