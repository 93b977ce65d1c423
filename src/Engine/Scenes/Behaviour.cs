namespace Zivuveri.Engine;

/// <summary>
/// A component that acts. It wakes when its node is first shown, is enabled and disabled as the node is shown and hidden,
/// starts before its first frame step, and steps once a frame for as long as it runs.
/// </summary>
public abstract class Behaviour : Component
{
    private static int made;
    private bool awake, started;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null) Sync();
        }
    } = true;

    /// <summary>It is enabled and its node is shown.</summary>
    public bool Running { get; private set; }

    /// <summary>Frame steps run in rising order; behaviours of equal order run as they were made.</summary>
    protected internal virtual int Order => 0;

    internal int Serial { get; } = made++;

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    protected internal virtual void Update() { }

    /// <summary>Runs after every frame step, routine and tween, just before the frame is drawn.</summary>
    protected internal virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The user is closing the program: the last chance to save.</summary>
    protected internal virtual void OnQuit() { }

    /// <summary>Runs a routine up to its first wait now, and on from there for as long as the node lives.</summary>
    public void Run(IEnumerable<Wait> routine) => App.Current.Routines.Start(Node, routine);

    /// <summary>Calls an action again and again, first after one period.</summary>
    protected void Repeat(float seconds, Action action)
    {
        Run(Loop());

        IEnumerable<Wait> Loop()
        {
            while (true)
            {
                yield return Wait.Seconds(seconds);
                action();
            }
        }
    }

    /// <summary>
    /// Catches up with the node. A hook may show or hide nodes itself, so every step looks at the state afresh.
    /// </summary>
    internal void Sync()
    {
        if (Node.Shown && !awake)
        {
            awake = true;
            Awake();
        }
        if (Running == (Enabled && Node.Shown)) return;
        Running = !Running;
        App.Current.Steps.Track(this);
        if (Running) OnEnable();
        else OnDisable();
    }

    internal bool StartOnce()
    {
        if (started || !Running) return false;
        started = true;
        Start();
        return true;
    }

    internal void End()
    {
        if (awake) OnDestroy();
    }
}
