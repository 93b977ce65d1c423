namespace Zivuveri.Engine;

/// <summary>
/// Moves one property of a node to a target over time, and ends with the node. A newer tween of the same property takes
/// over the motion, but the older one still completes on time: what waits for it must not be left waiting.
/// </summary>
public sealed class Tween
{
    public const float Usual = 0.3f;

    private readonly Node node;
    private readonly string property;
    private readonly float seconds;
    private readonly Func<Action<float>> begin;
    private Func<float, float> ease = Ease.Linear;
    private Action<float>? apply;
    private Action? onComplete;
    private float elapsed;
    private bool superseded, over;

    private Tween(Node node, string property, float seconds, Func<Action<float>> begin)
    {
        this.node = node;
        this.property = property;
        this.seconds = seconds;
        this.begin = begin;
        foreach (var older in App.Current.Tweens) older.superseded |= older.node == node && older.property == property;
        App.Current.Tweens.Add(this);
    }

    public static Tween Position(Node node, Vector3 to, float seconds = Usual) =>
        Of(node, "position", () => node.Position, value => node.Position = value, to, Vector3.Lerp, seconds);

    public static Tween LocalPosition(Node node, Vector3 to, float seconds = Usual) =>
        Of(node, "position", () => node.LocalPosition, value => node.LocalPosition = value, to, Vector3.Lerp, seconds);

    public static Tween Rotation(Node node, Quaternion to, float seconds = Usual) =>
        Of(node, "rotation", () => node.Rotation, value => node.Rotation = value, to, Slerp, seconds);

    public static Tween LocalRotation(Node node, Quaternion to, float seconds = Usual) =>
        Of(node, "rotation", () => node.LocalRotation, value => node.LocalRotation = value, to, Slerp, seconds);

    public static Tween Scale(Node node, Vector3 to, float seconds = Usual) =>
        Of(node, "scale", () => node.LocalScale, value => node.LocalScale = value, to, Vector3.Lerp, seconds);

    public static Tween Opacity(Node node, float to, float seconds = Usual) =>
        Of(node, "opacity", () => node.Opacity, value => node.Opacity = value, to, float.Lerp, seconds);

    /// <summary>Runs an action when the tween has arrived.</summary>
    public Tween Then(Action action)
    {
        onComplete += action;
        return this;
    }

    public Tween Eased(Func<float, float> easing)
    {
        ease = easing;
        return this;
    }

    public Tween After(float delay)
    {
        elapsed = -delay;
        return this;
    }

    internal static void AdvanceAll(List<Tween> tweens, float delta)
    {
        // Every tween moves before any completes, so a completion sees all that started with it at their targets.
        int count = tweens.Count;
        for (int i = 0; i < count; i++) tweens[i].Advance(delta);
        for (int i = 0; i < count; i++)
        {
            if (tweens[i] is { over: true, node.Destroyed: false } arrived) arrived.onComplete?.Invoke();
        }
        tweens.RemoveAll(static tween => tween.over);
    }

    private static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, t));

    private static Tween Of<T>(
        Node node, string property, Func<T> read, Action<T> write, T to, Func<T, T, float, T> blend, float seconds) =>
        new(node, property, seconds, () =>
        {
            var from = read();
            return t => write(t >= 1 ? to : blend(from, to, t));
        });

    private void Advance(float delta)
    {
        elapsed += delta;
        over = node.Destroyed || elapsed >= seconds - 1e-5f;
        if (elapsed < 0 || superseded || node.Destroyed) return;
        apply ??= begin();
        apply(over ? 1 : ease(elapsed / seconds));
    }
}
