namespace Zivuveri.Studio;

/// <summary>How a joint turns, told by its node's tag.</summary>
public static class joint_kind
{
    /// <summary>Turns freely.</summary>
    public const string all = "guan_jie_all";

    /// <summary>Bends about one axis.</summary>
    public const string xian = "guan_jie_xian";

    /// <summary>Curls about one axis and spreads about another.</summary>
    public const string two_xian = "guan_jie_2xian";

    public static bool Includes(string tag) => tag is all or xian or two_xian;
}
