namespace Zivuveri.Tests;

/// <summary>A renderer that draws only what is read back, so that stepping frames stays quick.</summary>
public sealed class OffScreen(IRenderer real) : IRenderer
{
    /// <summary>The frames that would have been drawn, still or moving.</summary>
    public int Presented { get; private set; }

    public void Present(Frame frame, bool still) => Presented++;

    public Picture Read(Frame frame) => real.Read(frame);

    public void ReleaseUnused() => real.ReleaseUnused();
}
