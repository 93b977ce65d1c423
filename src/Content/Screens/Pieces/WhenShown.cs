namespace Zivuveri.Content;

/// <summary>
/// Does something each time its node is shown: a fade, or work that would be wasted on a screen that is never opened.
/// </summary>
public sealed class WhenShown(Action<Node> action) : Behaviour
{
    public static WhenShown FadeIn() => new(node =>
    {
        node.Opacity = 0;
        Tween.Opacity(node, 1, 0.1f);
    });

    public static WhenShown Once(Action<Node> action)
    {
        bool done = false;
        return new(node =>
        {
            if (done) return;
            done = true;
            action(node);
        });
    }

    protected override void OnEnable() => action(Node);
}
