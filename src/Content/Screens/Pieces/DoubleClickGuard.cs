namespace Zivuveri.Content;

/// <summary>Keeps a button that has just appeared under the pointer from taking the second half of a double click.</summary>
public sealed class DoubleClickGuard : Behaviour
{
    private const float Seconds = 0.4f;
    private (double Time, Vector2 Pointer) appeared;

    protected override void OnEnable() => appeared = (Time.Now, Input.Pointer);

    protected override void LateUpdate() =>
        Node.Get<Collider>().Enabled = Time.Now - appeared.Time >= Seconds || !Node.Box!.ScreenRect.Contains(appeared.Pointer);
}
