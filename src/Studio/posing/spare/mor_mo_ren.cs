namespace Zivuveri.Studio;

/// <summary>An older joint table, built from a figure in the scene when it starts.</summary>
public sealed class mor_mo_ren : Behaviour
{
    /// <summary>The figure.</summary>
    public required Node mor_obj { get; init; }

    /// <summary>Its joints by number.</summary>
    public Node[] mor_objs { get; private set; } = [];

    protected override void Start() => mor_objs = joint_numbers.Table(mor_obj.Children[0]);
}
