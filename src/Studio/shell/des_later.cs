namespace Zivuveri.Studio;

/// <summary>Destroys its node after a time.</summary>
public sealed class des_later : Behaviour
{
    /// <summary>The seconds that are left.</summary>
    public required float time { get; set; }

    /// <summary>The node sees its time out even if another scene is loaded.</summary>
    public bool dont_des_onload { get; init; }

    protected override void Start() => Node.OutlivesScene |= dont_des_onload;

    protected override void Update()
    {
        if (time <= 0) Node.Destroy();
        else time -= Time.Delta;
    }
}
