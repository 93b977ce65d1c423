namespace Zivuveri.Content;

/// <summary>Keeps a look in step with a condition.</summary>
public sealed class LitWhen(Func<bool> condition, Action<bool> look) : Behaviour
{
    protected override int Order => step_order.AfterHandles;

    protected override void LateUpdate() => look(condition());
}
