namespace Zivuveri.Studio;

/// <summary>Shows the picture that is stored in a slot. If there is none, or it is damaged, the image keeps its own.</summary>
public sealed class bg_2_3_set : Behaviour
{
    /// <summary>The picture slot.</summary>
    public required string tu_name { get; init; }

    /// <summary>The image that shows it.</summary>
    public required Image tu { get; init; }

    /// <summary>The most pixels that are worth decoding along the longer side.</summary>
    public int LongestSide { get; init; } = Photo.LongestSide;

    protected override void OnEnable() => tu.Texture = tu_date.Read(tu_name, LongestSide) ?? tu.Texture;
}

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
