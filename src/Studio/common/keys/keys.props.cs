namespace Zivuveri.Studio;

// The keys of the props. A deleted prop leaves its record, colour and text behind, which is how undo finds them again.
public static partial class keys
{
    /// <summary>1 once a slot of props has been written. Slot 0 is the autosave, and the only one in use.</summary>
    public static string rms_date(int slot) => $"rms_date_{slot}_{scene}";

    /// <summary>The <see cref="prop_list"/> of a slot.</summary>
    public static string rms_date_names(int slot) => $"rms_date_names_{slot}_{scene}";

    /// <summary>A prop's <see cref="prop_record"/>.</summary>
    public static string rms_date(int slot, prop_name prop) => $"rms_date_{slot}_{prop.Item}_{scene}";

    /// <summary>A prop's colour as <see cref="rgb_text"/>.</summary>
    public static string rms_color(string prop) => $"rms_color_date_0_{prop}_{scene}";

    /// <summary>The text of a text prop.</summary>
    public static string rms_txt(string prop) => $"rms_txt_date_0_{prop}_{scene}";
}
