namespace Zivuveri.Engine;

/// <summary>Something that a node carries.</summary>
public abstract class Component
{
    public Node Node { get; internal set; } = null!;
}
