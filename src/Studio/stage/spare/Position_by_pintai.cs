namespace Zivuveri.Studio;

/// <summary>Moves its node to its place for this platform whenever it is shown.</summary>
public sealed class Position_by_pintai : Behaviour
{
    /// <summary>The place on the other platform, which this program does not use.</summary>
    public Vector3 localposition_on_ios { get; init; }

    /// <summary>The local position to take.</summary>
    public required Vector3 localposition_on_android { get; init; }

    /// <summary>Moves it.</summary>
    private void Yx_sz() => Node.LocalPosition = localposition_on_android;

    protected override void OnEnable() => Yx_sz();
}
