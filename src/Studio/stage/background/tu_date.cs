namespace Zivuveri.Studio;

/// <summary>The pictures in the slots.</summary>
public static class tu_date
{
    private const int Quality = 75;

    public static void Write(string slot, Picture picture) =>
        Settings.SetString(keys.tu_date(slot), Convert.ToBase64String(picture.ToJpeg(Quality)));

    public static Picture? Read(string slot, int longestSide = Photo.LongestSide)
    {
        string text = Settings.GetString(keys.tu_date(slot));
        var bytes = new byte[text.Length];
        return Convert.TryFromBase64String(text, bytes, out int length) && length > 0
            ? Photo.Read(new MemoryStream(bytes, 0, length), out _, longestSide)
            : null;
    }
}
