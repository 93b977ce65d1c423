namespace Zivuveri.Studio;

/// <summary>The parts of a <see cref="scene_slot"/>, each of which completes <see cref="keys.sence_date"/>.</summary>
public static class sence_part
{
    /// <summary>The <see cref="picture_text"/> of the thumbnail. A slot that has one is in use.</summary>
    public const string yu_lan_tu = "yu_lan_tu";

    /// <summary>The name that the user has given the slot.</summary>
    public const string date_name = "date_name";

    /// <summary>Which figures are on the stage.</summary>
    public const string mor_active = "mor_active";

    /// <summary>The figures' poses, proportions, places and links.</summary>
    public const string mor_date = "mor_date";

    /// <summary>The figures' colours.</summary>
    public const string mor_color = "mor_color";

    /// <summary>The <see cref="prop_list"/>.</summary>
    public const string obj_active = "obj_active";

    /// <summary>The props' places, links and colours.</summary>
    public const string obj_date = "obj_date";

    /// <summary>The props' texts.</summary>
    public const string obj_txt = "obj_txt";
}
