namespace Zivuveri.Engine;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    /// <summary>Unless this is set, a click cannot switch off the toggle that is on.</summary>
    public bool AllowsNone { get; set; }

    public Toggle? Chosen { get; internal set; }
}
