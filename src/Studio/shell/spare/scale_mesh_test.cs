namespace Zivuveri.Studio;

/// <summary>Tries out the baking of a stretch: scales a model, and shows its first mesh as that leaves it.</summary>
public sealed class scale_mesh_test : Behaviour
{
    /// <summary>The model.</summary>
    public required Node scale_obj { get; init; }

    /// <summary>Scales to try, of which the first is used.</summary>
    public required Vector3[] scale_shu { get; init; }

    protected override void Start()
    {
        scale_obj.LocalScale = scale_shu[0];
        var source = scale_obj.FindBelow<MeshRenderer>().First();
        Node.Get<MeshRenderer>().Mesh = source.Mesh.Transformed(source.Node.LocalToWorld);
    }
}
