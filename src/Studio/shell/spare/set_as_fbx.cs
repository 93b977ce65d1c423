namespace Zivuveri.Studio;

/// <summary>A developer's tool: copies one rig's pose onto another. Both must name their joints by number, from 0.</summary>
public sealed class set_as_fbx : Behaviour
{
    /// <summary>The rig that takes the pose.</summary>
    public required Node obj { get; init; }

    /// <summary>The rig that gives it.</summary>
    public required Node fbx { get; init; }

    /// <summary>The number of joints.</summary>
    public required int c_shu { get; init; }

    protected override void Start()
    {
        Node[] objs = Joints(obj), fbxs = Joints(fbx);
        for (int i = 0; i < c_shu; i++)
        {
            var (to, from) = (objs[i], fbxs[i]);
            (to.LocalPosition, to.LocalRotation, to.LocalScale) = (from.LocalPosition, from.LocalRotation, from.LocalScale);
            Log.Write($"{i}");
        }
    }

    private Node[] Joints(Node rig)
    {
        var joints = new Node[c_shu];
        foreach (var node in rig.Children[0].Subtree())
        {
            if (int.TryParse(node.Name, out int number)) joints[number] = node;
        }
        return joints;
    }
}
