/*
 * Builds a joint's name from its number in two steps. Of first maps the right joint of a pair to
 * its left partner, so that the tables for human and horse need list just one side, and then puts
 * the side before the part's name in four languages.
 */
namespace Zivuveri.Content;

/// <summary>
/// What each joint's part is called. A paired part is listed by its left joint, and gets its side put before it.
/// </summary>
public static class PartNames
{
    private static readonly Phrase
        Chest = new("Chest", "胸部", "胸部", "胸"),
        Neck = new("Neck", "颈部", "頸部", "首"),
        Head = new("Head", "头部", "頭部", "頭"),
        Tail = new("Tail", "尾巴", "尾巴", "尾");

    public static Phrase Of(figure_family family, int joint)
    {
        // A negative partner means an unpaired joint. If 38 is paired with a higher joint, both
        // look up 38, "thigh", and come out as "Left thigh" and "Right thigh".
        int partner = mirror_partner.Of(family, joint), left = partner < 0 ? joint : Math.Min(joint, partner);
        var part = family is figure_family.horse ? OfHorse(left) : OfHuman(left);
        if (partner < 0) return part;
        var (word, mark) = joint == left ? ("Left", "左") : ("Right", "右");
        return new($"{word} {part.en}", mark + part.cn, mark + part.cn_t, mark + part.ja);
    }

    /// <summary>
    /// Arms are tried from the top, so "&lt;= 8" means 7 and 8 here, and "&lt;= 11" means 9 to 11.
    /// Paired names are in lower case since a side goes before them.
    /// </summary>
    private static Phrase OfHuman(int joint) => joint switch
    {
        0 => new("Pelvis", "骨盆", "骨盆", "骨盤"),
        1 => new("Waist", "腰部", "腰部", "腰"),
        2 => Chest,
        3 => Neck,
        4 => new("upper arm", "上臂", "上臂", "上腕"),
        5 => new("forearm", "前臂", "前臂", "前腕"),
        6 => new("hand", "手", "手", "手"),
        <= 8 => new("thumb", "手拇指", "手拇指", "手の親指"),
        <= 11 => new("index finger", "手食指", "手食指", "手の人差し指"),
        <= 14 => new("middle finger", "手中指", "手中指", "手の中指"),
        <= 17 => new("ring finger", "手无名指", "手無名指", "手の薬指"),
        <= 20 => new("little finger", "手小指", "手小指", "手の小指"),
        38 => new("thigh", "大腿", "大腿", "太もも"),
        39 => new("shin", "小腿", "小腿", "すね"),
        40 => new("foot", "脚", "腳", "足"),
        41 => new("toes", "脚趾", "腳趾", "つま先"),
        _ => Head,
    };

    /// <summary>
    /// Numbers not listed end as a hind hoof, so a new joint needs its own arm.
    /// </summary>
    private static Phrase OfHorse(int joint) => joint switch
    {
        0 => new("Hindquarters", "后躯", "後軀", "後躯"),
        1 => Chest,
        2 or 3 => Neck,
        4 => Head,
        5 => new("Jaw", "下颌", "下顎", "あご"),
        <= 8 => Tail,
        9 or 10 => new("foreleg", "前腿", "前腿", "前脚"),
        11 => new("fore hoof", "前蹄", "前蹄", "前脚の蹄"),
        15 or 16 => new("hind leg", "后腿", "後腿", "後脚"),
        _ => new("hind hoof", "后蹄", "後蹄", "後脚の蹄"),
    };
}
