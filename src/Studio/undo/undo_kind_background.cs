namespace Zivuveri.Studio;

/// <summary>One side of a change of background: the choice, and the colour and gradient of the plain background.</summary>
public static class undo_kind_background
{
    private static readonly bg_look Plain = new(bg_date.NodeName(bg_date.Plain));

    /// <summary>The three fields as they stand. A damaged colour is left out, since it could hold their separator.</summary>
    public static string[] Capture() =>
        [number_text.Of(bg_date.Chosen), Plain.Color is null ? "" : Plain.ColorText, number_text.Of(Plain.jian_bian)];

    public static void Restore(ReadOnlySpan<string> fields)
    {
        (Plain.ColorText, Plain.jian_bian) = (fields[1], number_text.Int(fields[2]) ?? 0);
        set_bg.Current.seting_bg_rud(number_text.Int(fields[0]) ?? bg_date.None);
    }
}
