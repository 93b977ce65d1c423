namespace Zivuveri.Content;

/// <summary>Keeps other nodes shown exactly while its own is.</summary>
public sealed class ShownTogether(params Node[] others) : Behaviour
{
    protected override void OnEnable() => Array.ForEach(others, node => node.Active = true);

    protected override void OnDisable() => Array.ForEach(others, node => node.Active = false);
}
