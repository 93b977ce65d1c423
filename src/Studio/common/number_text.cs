using System.Globalization;

namespace Zivuveri.Studio;

/// <summary>Numbers inside stored texts: always in the invariant culture, and read only if they are sound.</summary>
public static class number_text
{
    public static string Of(float value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Of(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Of(Vector3 value, char separator) =>
        string.Create(CultureInfo.InvariantCulture, $"{value.X}{separator}{value.Y}{separator}{value.Z}");

    public static float? Float(ReadOnlySpan<char> text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && Settings.IsSound(value)
            ? value
            : null;

    public static int? Int(ReadOnlySpan<char> text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : null;

    /// <summary>Three fields in a row as a vector; null unless all three are there and are numbers.</summary>
    public static Vector3? Vector(string[] fields, int first = 0) =>
        fields.Length >= first + 3
        && Float(fields[first]) is { } x && Float(fields[first + 1]) is { } y && Float(fields[first + 2]) is { } z
            ? new(x, y, z)
            : null;
}
