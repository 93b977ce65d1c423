namespace Zivuveri.Engine;

/// <summary>
/// A window onto content that may be taller than it is, moved by the wheel or a drag. Its box clips and overflows.
/// </summary>
public sealed class ScrollView : Behaviour
{
    private const float PointsPerNotch = 56, DragSlop = 8;

    public required Node Content { get; init; }

    /// <summary>A floating box at the top of the view that shows which part is in sight.</summary>
    public Node? Thumb { get; init; }

    /// <summary>A list has taken the current touch over, so that it is no longer a tap on anything.</summary>
    public static bool HasTouch => App.Current.Widgets.Scrolling;

    /// <summary>The points of content that have gone out at the top.</summary>
    public float Offset { get => Math.Clamp(field, 0, Range); set => field = Math.Clamp(value, 0, Range); }

    private float Range => Math.Max(0, Content.Box!.Size.Y - Node.Box!.Size.Y + Node.Box.Padding.Total.Y);

    protected override void OnEnable() => Offset = 0;

    protected internal override void LateUpdate()
    {
        Content.LocalPosition = new(0, Offset, 0);
        if (Thumb is null) return;
        Thumb.Active = Range > 0.5f;
        if (!Thumb.Active) return;
        float view = Node.Box!.Size.Y, share = view / (view + Range);
        Thumb.Box!.Height = view * share;
        Thumb.LocalPosition = new(0, -Offset * share, 0);
    }

    /// <summary>Scrolls the list under a screen point. False if there is none with anything to scroll.</summary>
    internal static bool Wheel(Vector2 point, float notches)
    {
        if (Canvas.TopAt(point)?.FindAbove<ScrollView>() is not { Range: > 0.5f } list) return false;
        list.Offset -= notches * PointsPerNotch;
        return true;
    }

    /// <summary>Follows a finger, once it has gone far enough not to be a tap. Returns whether it did.</summary>
    internal bool Drag(Vector2 from, Vector2 to, bool underWay)
    {
        float distance = Node.Box!.ToLocal(to).Y - Node.Box.ToLocal(from).Y;
        if (Range <= 0.5f || (!underWay && Math.Abs(distance) < DragSlop)) return false;
        Offset += distance;
        return true;
    }
}
