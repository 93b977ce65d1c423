namespace Zivuveri.Content;

/// <summary>Keeps a button that has just appeared under the pointer from taking the second half of a double click.</summary>
public sealed class DoubleClickGuard : Behaviour
{
    private Click appeared;

    protected override void OnEnable() => appeared = Click.Now;

    protected override void LateUpdate() =>
        Node.Get<Collider>().Enabled = !appeared.IsRecent || !Node.Box!.ScreenRect.Contains(appeared.Pointer);
}
