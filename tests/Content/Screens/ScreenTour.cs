/*
 * Runs a subclass's Walk against a studio drawn by the real renderer, once for each row of
 * Windows. The test sets the picture folder, builds the driver with Prepare applied to its fake
 * world and hands it to Walk, which calls Stop wherever a screen is ready. Stop checks the current
 * scene with Flaws, so a walk ends at its first flawed screen.
 */
namespace Zivuveri.Tests;

/// <summary>
/// Walks the real renderer through the screens of one area, in every language and shape of window. Each stop is checked for
/// things that are clipped, overlapping or too small, and its picture is written to artifacts/tour.
/// </summary>
public abstract class ScreenTour
{
    /// <summary>
    /// Set before Walk begins, because Stop writes into it.
    /// </summary>
    private string folder = "";

    public static TheoryData<int, int, int, string> Windows
    {
        get
        {
            TheoryData<int, int, int, string> windows = new()
            {
                { 1920, 1080, 1, "en" }, { 2560, 1080, 1, "ja" }, { 540, 960, 1, "en" },
                { 360, 640, 1, "ja" }, { 1600, 1280, 2, "en" }, { 720, 1600, 2, "zh-Hant" },
            };
            foreach (string language in new[] { "en", "ja", "zh-Hans", "zh-Hant" })
            {
                windows.Add(1280, 800, 1, language);
                windows.Add(360, 800, 1, language);
            }
            return windows;
        }
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void Every_screen_is_whole(int width, int height, int scale, string language)
    {
        // The scale is not in the name, so two rows with the same size and language would
        // overwrite each other's pictures.
        folder = Artifacts.Folder("tour", $"{width}x{height}-{language}");
        using var studio = new StudioDriver(new Display(new(width, height), scale), world =>
        {
            world.Host.Language = language;
            Prepare(world);
        }, new OffScreen(RealRenderer.Instance));
        Walk(studio);
        RealRenderer.Instance.ReleaseUnused();
    }

    protected virtual void Prepare(Fakes world) { }

    protected abstract void Walk(StudioDriver studio);

    protected void Stop(string name)
    {
        // Written before the check, so that a flawed screen leaves its picture behind.
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), Snapshot.OfScreen().Read().ToPng());
        // The list gathers all flaws of the screen, so one failure names them together.
        var flaws = Flaws().ToList();
        Assert.True(flaws.Count == 0, $"On \"{name}\":\n{string.Join('\n', flaws)}");
    }

    private static IEnumerable<string> Flaws()
    {
        var boxes = Scene.Current.Root.Subtree()
            .Where(node => node.Box is not null && node.FindAbove<Camera>() is { Canvas: not null, Enabled: true })
            .Where(IsSolid).ToList();
        var labels = boxes.Where(node => node.Renderer is Text { Value.Length: > 0 });
        // Text inside a widget other than a button is not checked.
        foreach (var node in labels.Where(node => node.FindAbove<Widget>() is null or Button))
        {
            var text = node.Get<Text>();
            if (text.Layout.IsCut) yield return $"\"{text.Value}\" is cut short";
            if (text.Layout.Size.Y > node.Box!.Size.Y + 2) yield return $"\"{text.Value}\" is taller than its box";
            if (SticksOut(node)) yield return $"\"{text.Value}\" leaves its panel or the window";
        }

        var controls = boxes.Where(node => node.Renderer is Image { Pressed: not null }).ToList();
        foreach (var node in controls)
        {
            // ScreenRect is in pixels, so at a Screen.Scale of 2 a control 80 pixels wide counts
            // as 40.
            var size = node.Box!.ScreenRect.Size / Screen.Scale;
            if (Math.Min(size.X, size.Y) < Theme.Target - 0.6f) yield return $"{node} is only {size}";
            if (SticksOut(node)) yield return $"{node} leaves its panel or the window";
            // Comparing only with the controls before this one reports an overlapping pair once.
            var earlier = controls.TakeWhile(other => other != node);
            foreach (var other in earlier.Where(other => Surface(other) == Surface(node) && !node.IsWithin(other)))
            {
                if (node.Box.ScreenRect.Intersect(other.Box!.ScreenRect) is { Width: > 1.5f, Height: > 1.5f })
                    yield return $"{node} overlaps {other}";
            }
        }
    }

    /// <summary>
    /// The node and each of its ancestors must be above 0.1. Opacities are not multiplied: 0.2
    /// inside 0.2 passes, while 1 inside 0.05 does not.
    /// </summary>
    private static bool IsSolid(Node? node) => node is null || (node.Opacity > 0.1f && IsSolid(node.Parent));

    /// <summary>The panel or list that a node lies on; for one that floats free, its sheet.</summary>
    private static Node Surface(Node node) =>
        node.Parent!.Find<Camera>() is not null || node.Parent.Find<RectCollider>() is not null
        || node.Parent.Children.Any(IsBackdrop)
            ? node.Parent
            : Surface(node.Parent);

    private static bool IsBackdrop(Node node) => node.At("plate") is not null;

    private static bool SticksOut(Node node)
    {
        var surface = Surface(node);
        Rect inner = node.Box!.ScreenRect, outer = surface.Box!.ScreenRect.Intersect(Rect.Unit.Scaled(Screen.Size));
        var lost = inner.Size - inner.Intersect(outer).Size;
        // Rows of a scrolling list may run past its top and bottom, so the list's rectangle takes
        // on the node's own Y and Height and only lost width counts. Elsewhere, a node with 3
        // pixels of its width outside the surface has a lost.X of 3, over the 1.5 allowed.
        return node.FindAbove<ScrollView>() is { } list
            ? inner.Width - inner.Intersect(list.Node.Box!.ScreenRect with { Y = inner.Y, Height = inner.Height }).Width > 1.5f
            : lost.X > 1.5f || lost.Y > 1.5f;
    }
}
