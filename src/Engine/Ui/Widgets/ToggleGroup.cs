namespace Zivuveri.Engine;

/// <summary>Toggles of which at most one is on. A click cannot switch that one off.</summary>
public sealed class ToggleGroup
{
    public Toggle? Chosen { get; internal set; }
}
