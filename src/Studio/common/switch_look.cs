namespace Zivuveri.Studio;

/// <summary>The two pictures of something that is on or off, and where they are shown.</summary>
public sealed class switch_look : Component
{
    /// <summary>What shows the picture.</summary>
    public required Renderer tu { get; init; }

    /// <summary>The picture for the value 0.</summary>
    public required Texture? zt0 { get; init; }

    /// <summary>The picture for the value 1.</summary>
    public required Texture? zt1 { get; init; }

    public void Show(bool on) => tu.Texture = on ? zt1 : zt0;
}
