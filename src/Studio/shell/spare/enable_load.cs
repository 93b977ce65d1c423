namespace Zivuveri.Studio;

/// <summary>Shows a template in the scene, or under its own node.</summary>
public sealed class enable_load : template_on_show
{
    /// <summary>The template.</summary>
    public required string load_path { get; init; }

    /// <summary>The copy becomes a child of its node, at the node's origin.</summary>
    public bool if_chil { get; init; }

    protected override Node? Create() => if_chil
        ? Template.Load(load_path)?.Create(Node, copy => copy.LocalPosition = Vector3.Zero)
        : Template.Load(load_path)?.Create();
}
