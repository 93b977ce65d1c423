namespace Zivuveri.Tests;

public sealed partial class StudioDriver
{
    /// <summary>
    /// In the home view, selects either a cube beside the man or the man's root. Returns what its tools work on.
    /// </summary>
    public Node SelectWhole(bool prop, Vector3 angles = default)
    {
        Rig.View = camera_view.home;
        var subject = prop ? PlaceProp(Cube, new(-3, 0, 0)) : Man.Joint(0);
        subject.Euler = angles;
        Step();
        Tap(BodyOf(subject));
        return subject;
    }

    public static Node BodyOf(Node subject) => subject.Find<rms_obj_set>()?.Body ?? subject;

    /// <summary>Drags a prop or a figure on the stage, and returns how far it went.</summary>
    public Vector3 DragBy(Node subject, float right, float up)
    {
        var (before, point) = (subject.Position, PointOn(BodyOf(subject)));
        Drag(point, point + new Vector2(right, up));
        return subject.Position - before;
    }

    /// <summary>Keeps the mouse down on something for a number of frames.</summary>
    public void HoldFor(Node node, int frames)
    {
        Press(PointOn(node));
        Step(frames - 1);
        Release();
    }
}
