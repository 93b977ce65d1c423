namespace Zivuveri.Content;

/// <summary>Keeps other nodes shown exactly while its own is.</summary>
public sealed class ShownTogether(params Node[] others) : Behaviour
{
    protected override void OnEnable() => Array.ForEach(others, node => node.Active = true);

    protected override void OnDisable() => Array.ForEach(others, node => node.Active = false);
}

/// <summary>Keeps a look in step with a condition.</summary>
public sealed class LitWhen(Func<bool> condition, Action<bool> look) : Behaviour
{
    protected override int Order => drag_frame.HandleOrder + 1;

    protected override void LateUpdate() => look(condition());
}
