namespace Zivuveri.Studio;

/// <summary>Gives what its node shows the current language's texture, each time the node is shown.</summary>
public class tex_by_language : Behaviour
{
    /// <summary>The four textures.</summary>
    public required by_language<Texture> tex { get; init; }

    protected override void OnEnable() => Node.Renderer?.Texture = tex.Current;
}

/// <summary>The same for a flat picture in the scene.</summary>
public sealed class spt_by_language : tex_by_language;

/// <summary>The same for an image on a canvas.</summary>
public sealed class ugui_spt_by_language : tex_by_language;
