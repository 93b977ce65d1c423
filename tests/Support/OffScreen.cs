namespace Zivuveri.Tests;

/// <summary>A renderer that draws only what is read back, so that stepping frames stays quick.</summary>
public sealed class OffScreen(IRenderer real) : IRenderer
{
    /// <summary>The frames that would have been drawn.</summary>
    public int Presented { get; private set; }

    public void Present(Frame frame) => Presented++;

    public Picture Read(Frame frame) => real.Read(frame);

    public void ReleaseUnused() => real.ReleaseUnused();
}
