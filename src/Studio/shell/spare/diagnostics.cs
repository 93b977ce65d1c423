namespace Zivuveri.Studio;

/// <summary>Shows the size of the screen.</summary>
public sealed class screen_w_h : Behaviour
{
    /// <summary>The text that shows it.</summary>
    public required Text wen { get; init; }

    protected override void Update() => wen.Value = $"Screen .width:{Screen.Width}\nScreen .height:{Screen.Height}";
}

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

/// <summary>A blank behaviour to start an experiment from.</summary>
public sealed class NewBehaviourScript : Behaviour;

/// <summary>A blank behaviour for experiments on a joint.</summary>
public sealed class test_1_gj : Behaviour;

/// <summary>A blank behaviour for experiments on sharing.</summary>
public sealed class share_0 : Behaviour;
