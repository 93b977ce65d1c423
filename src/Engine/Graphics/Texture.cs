namespace Zivuveri.Engine;

/// <summary>
/// Something to show on a surface: a <see cref="Picture"/>, a <see cref="Painting"/> or a <see cref="Snapshot"/>.
/// A texture never changes, so the renderer may keep what it made of it.
/// </summary>
public abstract class Texture
{
    /// <summary>Its own size: pixels for a picture, otherwise only a proportion and a default.</summary>
    public abstract Vector2 Size { get; }
}
