namespace Zivuveri.Studio;

/// <summary>One step of the history: fields joined by "*", of which the first is the kind.</summary>
public static partial class undo_entry
{
    public static string Of(undo_kind kind, params IEnumerable<string> fields) => $"{(int)kind}*{string.Join('*', fields)}";

    public static string[] Fields(string entry) => entry.Split('*');

    public static undo_kind? KindOf(string entry) => (undo_kind?)number_text.Int(entry.Split('*', 2)[0]);
}
