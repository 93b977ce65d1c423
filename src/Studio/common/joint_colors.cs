namespace Zivuveri.Studio;

/// <summary>A figure's colours in one text: "rxgxbx255" in bytes for each joint, joined by "^".</summary>
public static class joint_colors
{
    private const int Grey = 158;

    /// <summary>The colour of a joint that nobody has coloured.</summary>
    public static readonly Color rest = Color.FromBytes(Grey, Grey, Grey);

    public static string Of(IEnumerable<Color> colors) =>
        string.Join('^', colors.Select(color => $"{Byte(color.R)}x{Byte(color.G)}x{Byte(color.B)}x255"));

    /// <summary>One colour for each joint; a channel that is missing or unreadable is the rest grey.</summary>
    public static Color[] Parse(string text, int jointCount)
    {
        string[] entries = text.Split('^');
        return [.. Enumerable.Range(0, jointCount).Select(joint => ColorOf(entries.ElementAtOrDefault(joint)?.Split('x') ?? []))];

        static Color ColorOf(string[] parts) => Color.FromBytes(Channel(parts, 0), Channel(parts, 1), Channel(parts, 2));

        static int Channel(string[] parts, int index) =>
            number_text.Int(parts.ElementAtOrDefault(index)) is >= 0 and <= 255 and int value ? value : Grey;
    }

    // Truncates, but a colour that was read from a byte must give that byte back, or every save would darken it.
    private static int Byte(float channel) => (int)(Math.Clamp(channel, 0, 1) * 255 + 1e-3f);
}
