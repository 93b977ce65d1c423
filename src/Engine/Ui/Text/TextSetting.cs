namespace Zivuveri.Engine;

/// <summary>Everything that decides how a text is set.</summary>
public readonly record struct TextSetting(string Text, float FontSize, bool Bold, Align Align)
{
    /// <summary>Longer lines are broken if it wraps, and cut short if it does not.</summary>
    public float Width { get; init; } = float.MaxValue;

    public bool Wraps { get; init; }
    public string Language { get; } = Fonts.Language;
}
