namespace Zivuveri.Tests;

/// <summary>A renderer that draws nothing, and notes what it was asked to.</summary>
public sealed class FrameCounter : IRenderer
{
    /// <summary>The frames that differed from the one before.</summary>
    public int Count { get; private set; }

    /// <summary>How often a picture that stood still was given again, to be drawn at its best.</summary>
    public int Settled { get; private set; }

    /// <summary>All that the last frame showed.</summary>
    public List<DrawItem> Items { get; } = [];

    public void Present(Frame frame, bool still)
    {
        if (still)
        {
            Settled++;
            return;
        }
        Count++;
        Items.Clear();
        foreach (var view in frame.Views) Items.AddRange(view.Items);
    }

    public Picture Read(Frame frame) => Picture.Blank((int)frame.Size.X, (int)frame.Size.Y);

    /// <summary>How often it was told to let go of what is no longer in use.</summary>
    public int Released { get; private set; }

    public void ReleaseUnused() => Released++;
}
