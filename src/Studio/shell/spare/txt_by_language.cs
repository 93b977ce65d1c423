namespace Zivuveri.Studio;

/// <summary>Chooses between two texts by the system's language itself: Chinese only if no script is named with it.</summary>
public sealed class txt_by_language : Behaviour
{
    /// <summary>The Chinese text.</summary>
    public required string txt_cn { get; init; }

    /// <summary>The text for every other language.</summary>
    public required string txt_en { get; init; }

    protected override void Update() => Node.Find<Text>()?.Value = Services.Current.Host.Language == "zh" ? txt_cn : txt_en;
}
