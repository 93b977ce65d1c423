/*
 * Keeps pictures as text in the settings, under a key derived from the slot.
 */
namespace Zivuveri.Studio;

/// <summary>The pictures in the slots.</summary>
public static class tu_date
{
    /// <summary>
    /// Replaces the slot's earlier picture, because both use the same key.
    /// </summary>
    public static void Write(string slot, Picture picture) => Settings.SetString(keys.tu_date(slot), picture_text.Of(picture));

    public static Picture? Read(string slot, int longestSide = Photo.LongestSide) =>
        picture_text.Parse(Settings.GetString(keys.tu_date(slot)), longestSide);
}
