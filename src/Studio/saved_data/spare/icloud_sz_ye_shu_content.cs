namespace Zivuveri.Studio;

/// <summary>On the content of a long list that nothing clips: shows only the rows that lie in a band of the view.</summary>
public sealed class icloud_sz_ye_shu_content : Behaviour
{
    private const float Bottom = 0.2f, Top = 0.9f;

    /// <summary>The camera that sees the list.</summary>
    public required Camera jing_tou { get; init; }

    protected override void Update()
    {
        var view = jing_tou.PixelRect;

        // The first child is the pattern of the rows, and is left as it is.
        for (int i = 1; i < Node.Children.Count; i++)
        {
            var row = Node.Children[i];
            row.Active = (jing_tou.ToScreen(row.Position).Y - view.Y) / view.Height is >= Bottom and <= Top;
        }
    }
}
