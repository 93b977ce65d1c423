namespace Zivuveri.Engine;

/// <summary>Turns frames into pixels.</summary>
public interface IRenderer
{
    /// <summary>
    /// Shows a frame in the window. The frame is reused afterwards, so nothing may hold on to it. While the picture moves it
    /// may be drawn quickly; once it stands still it is given again, to be drawn at its best.
    /// </summary>
    void Present(Frame frame, bool still);

    /// <summary>Draws a frame off screen at its own size and reads it back, transparent where nothing was drawn.</summary>
    Picture Read(Frame frame);

    /// <summary>Frees what it keeps for meshes and textures that are neither on screen nor used since the last call.</summary>
    void ReleaseUnused();

    /// <summary>
    /// Someone stirs after a rest, and the picture is likely to move soon: what was let go at rest for the frame last shown may
    /// be made again now, so that the first moving frame does not wait for it.
    /// </summary>
    void Stir(Frame shown) { }
}
