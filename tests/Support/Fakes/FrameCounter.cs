namespace Zivuveri.Tests;

/// <summary>A renderer that draws nothing, and notes what it was asked to.</summary>
public sealed class FrameCounter : IRenderer
{
    public int Count { get; private set; }

    /// <summary>All that the last frame showed.</summary>
    public List<DrawItem> Items { get; } = [];

    public void Present(Frame frame)
    {
        Count++;
        Items.Clear();
        foreach (var view in frame.Views) Items.AddRange(view.Items);
    }

    public Picture Read(Frame frame) => Picture.Blank((int)frame.Size.X, (int)frame.Size.Y);

    /// <summary>How often it was told to let go of what is no longer in use.</summary>
    public int Released { get; private set; }

    public void ReleaseUnused() => Released++;
}
