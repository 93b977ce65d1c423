namespace Zivuveri.Studio;

/// <summary>Shows and hides other nodes as its own is shown and hidden.</summary>
public sealed class Active_on_off_by_kai_guan : Behaviour
{
    /// <summary>Shown when its node is shown.</summary>
    public Node[] kai_onEnable { get; init; } = [];

    /// <summary>Hidden when its node is shown.</summary>
    public Node[] guan_onEnable { get; init; } = [];

    /// <summary>Shown when its node is hidden.</summary>
    public Node[] kai_onDisable { get; init; } = [];

    /// <summary>Hidden when its node is hidden.</summary>
    public Node[] guan_onDisable { get; init; } = [];

    protected override void OnEnable() => Switch(kai_onEnable, guan_onEnable);

    protected override void OnDisable() => Switch(kai_onDisable, guan_onDisable);

    private static void Switch(Node[] on, Node[] off)
    {
        foreach (var node in on) node.Active = true;
        foreach (var node in off) node.Active = false;
    }
}
