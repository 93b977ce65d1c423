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
