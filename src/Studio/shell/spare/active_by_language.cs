namespace Zivuveri.Studio;

/// <summary>Shows the one of four nodes that belongs to the current language, each time its own node is shown.</summary>
public sealed class active_by_language : Behaviour
{
    /// <summary>The four nodes.</summary>
    public required by_language<Node> txt { get; init; }

    /// <summary>Hides all the others first, so that two are never shown together.</summary>
    internal static void ShowOnly(Node? chosen, IEnumerable<Node?> nodes)
    {
        foreach (var other in nodes.Where(node => node != chosen)) other?.Active = false;
        chosen?.Active = true;
    }

    protected override void OnEnable() => ShowOnly(txt.Current, txt.All);
}
