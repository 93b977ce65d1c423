namespace Zivuveri.Content;

/// <summary>Keeps a look in step with a condition.</summary>
public sealed class LitWhen(Func<bool> condition, Action<bool> look) : Behaviour
{
    protected override int Order => drag_frame.HandleOrder + 1;

    protected override void LateUpdate() => look(condition());
}
