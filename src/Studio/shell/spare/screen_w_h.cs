namespace Zivuveri.Studio;

/// <summary>Shows the size of the screen.</summary>
public sealed class screen_w_h : Behaviour
{
    /// <summary>The text that shows it.</summary>
    public required Text wen { get; init; }

    protected override void Update() => wen.Value = $"Screen .width:{Screen.Width}\nScreen .height:{Screen.Height}";
}
