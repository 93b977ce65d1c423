namespace Zivuveri.Engine;

/// <summary>A far light that shines along its node's z.</summary>
public sealed class Light : Component
{
    /// <summary>The way the light travels for a camera that has none of its own: from the viewer's upper left.</summary>
    public static readonly Vector3 OverTheShoulder = Vector3.Normalize(new(0.44f, -0.58f, 0.68f));

    public bool CastsShadows { get; init; }
}
