namespace Zivuveri.Studio;

/// <summary>A submit button that nothing can press: it only keeps its face at rest.</summary>
public sealed class share_yi_jian : Behaviour
{
    /// <summary>Its face.</summary>
    public required Node hit_ti { get; init; }

    /// <summary>The colour at rest.</summary>
    public required Color color_up { get; init; }

    protected override void Update() => hit_ti.Renderer!.Color = color_up;
}
