namespace Zivuveri.Studio;

/// <summary>A picture in the settings: the Base64 text of a JPEG.</summary>
public static class picture_text
{
    private const int Quality = 75;

    public static string Of(Picture picture) => Convert.ToBase64String(picture.ToJpeg(Quality));

    /// <summary>Null for a text that is empty or damaged.</summary>
    public static Picture? Parse(string text, int longestSide = Photo.LongestSide)
    {
        var bytes = new byte[text.Length];
        return Convert.TryFromBase64String(text, bytes, out int length) && length > 0
            ? Photo.Read(new MemoryStream(bytes, 0, length), out _, longestSide)
            : null;
    }
}
