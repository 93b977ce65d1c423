namespace Zivuveri.Studio;

/// <summary>Keeps boxes clear of notches and system bars. Its own box covers the screen, as theirs otherwise would.</summary>
public sealed class sz_safe_qu : Behaviour
{
    /// <summary>The boxes to fit into the safe area.</summary>
    public required Box?[] safe_area_all { get; init; }

    /// <summary>Shows the safe area's numbers, for a developer.</summary>
    public Text? txt { get; init; }

    protected override void Start()
    {
        // A canvas that was made in this frame has no size yet.
        Canvas.LayOutAll();

        // Margins rather than a size, so that the boxes still follow a window that is resized.
        var safe = Screen.SafeArea;
        var points = Node.Box!.Size / Vector2.Max(Screen.Size, Vector2.One);
        Vector2 low = safe.Min * points, high = (Screen.Size - safe.Max) * points;
        foreach (var box in safe_area_all) box?.Margin = new(low.X, high.Y, high.X, low.Y);
        txt?.Value = $"{safe.X}++{safe.Y}++{safe.Height}++{safe.Width}";
    }
}
