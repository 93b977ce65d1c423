namespace Zivuveri.Studio;

/// <summary>Keeps the nodes hidden that have no use on this platform.</summary>
public sealed class Active_by_pintai : Behaviour
{
    /// <summary>The list for the other platform, which this program does not use.</summary>
    public Node[] false_on_ios { get; init; } = [];

    /// <summary>The nodes to keep hidden.</summary>
    public required Node[] false_on_android { get; init; }

    /// <summary>Hides them.</summary>
    private void Yx_sz()
    {
        foreach (var node in false_on_android) node.Active = false;
    }

    protected override void OnEnable() => Yx_sz();

    protected override void Update() => Yx_sz();
}
