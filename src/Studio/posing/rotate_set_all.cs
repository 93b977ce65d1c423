namespace Zivuveri.Studio;

/// <summary>Holds the handle sets, of which at most one is shown.</summary>
public sealed class rotate_set_all : Behaviour
{
    /// <summary>The one on the current stage.</summary>
    public static rotate_set_all Current => camera_0.Current.jingtou_rotate.Node.Get<rotate_set_all>();

    /// <summary>The sets.</summary>
    public required IReadOnlyList<Node> set_all { get; init; }

    public Node this[gizmo_set set] => set_all[(int)set];

    /// <summary>Hides every set and then shows one, which therefore starts afresh with the current selection.</summary>
    public void set_all_rotate(gizmo_set? set)
    {
        foreach (var node in set_all) node.Active = false;
        if (set is { } shown) this[shown].Active = true;
    }

    /// <summary>Puts the handles away and levels the camera, because what was selected is being removed.</summary>
    public void Dismiss()
    {
        set_all_rotate(null);
        camera_rig.Main.Level(0.1f);
    }
}
