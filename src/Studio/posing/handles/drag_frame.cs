using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Studio;

/// <summary>
/// What every rotation handle does. At rest the handle shows the rotation of what it drives. A grab aims the pivot at the
/// point that is held and hangs the handle under it; each move turns the pivot, and the driven node copies the handle.
/// The handle lies under a camera that turns with the main one, so a world rotation looks the same in both.
/// </summary>
public abstract class drag_frame : Behaviour
{
    private handle_part[] parts = [];
    private Vector3 finger;
    private bool catchingUp;

    /// <summary>The pivot at the handle's centre. Its z points at the point that is held.</summary>
    public required Node zhou { get; init; }

    /// <summary>The handle, whose world rotation is that of the driven node.</summary>
    public required Node rotate_obj { get; init; }

    /// <summary>A child of the pivot that marks the point that is held.</summary>
    public Node? Bead { get; init; }

    /// <summary>The node that it drives.</summary>
    public Node? guan_jie { get => field.Alive(); private set; }

    /// <summary>The part that a finger holds.</summary>
    public handle_part? Held { get; private set; }

    /// <summary>The camera that shows the handle.</summary>
    protected Camera jingtou => field ??= Node.FindAbove<Camera>()!;

    protected virtual Node? Selection => camera_0.xuan_guan_jie;

    /// <summary>The mode in which it waits for a grab, and the one that a grab sets.</summary>
    protected virtual (zhuangtai Idle, zhuangtai Dragging) Modes => (ROTATE, ROTATEING);

    /// <summary>The nodes that can be grabbed, each with a <see cref="handle_part"/>.</summary>
    protected abstract Node[] Parts { get; }

    /// <summary>Whether the end of a touch returns to the idle mode.</summary>
    protected virtual bool RestsOnRelease => true;

    /// <summary>Whether it keeps up with the driven node while it waits for a grab and nothing touches.</summary>
    protected virtual bool AlignsWhileIdle => true;

    protected override int Order => step_order.Handles;

    private bool Live => camera_0.zt_shu == Modes.Idle || camera_0.zt_shu == Modes.Dragging;

    protected override void Awake() => parts = Array.ConvertAll(Parts, part => part.Get<handle_part>());

    protected override void OnEnable()
    {
        guan_jie = Selection;
        LetGo();
        if (guan_jie is not null) Align(guan_jie);
    }

    protected override void Update()
    {
        if (guan_jie != Selection) FollowSelection();
        var (idle, dragging) = Modes;
        if (guan_jie is null || !Live)
        {
            LetGo();
            return;
        }
        switch (Input.First)
        {
            case { Began: true }:
                camera_0.Enter(idle);
                dian_ray(0);
                break;

            case { Moved: true } touch when camera_0.zt_shu == dragging:
                // A camera flight can end in the dragging mode with nothing held yet.
                if (Held is null) dian_ray(0);
                else look_to_point(Held, touch.Position);
                break;

            case { Ended: true }:
                LetGo();
                if (RestsOnRelease) camera_0.Enter(idle);
                break;

            case null:
                set_cc(null, lit: Input.Mouse is { } mouse ? PartAt(mouse) : null);
                break;
        }
    }

    protected override void LateUpdate()
    {
        if (guan_jie is not { } driven || Held is not null || catchingUp || camera_0.zt_shu is SET_CENTER2) return;
        if (AlignsWhileIdle || !Live || (camera_0.zt_shu == Modes.Idle && Input.TouchCount > 0)) Align(driven);
    }

    /// <summary>Makes the handle show the driven node's rotation.</summary>
    protected virtual void Align(Node driven) => rotate_obj.Rotation = driven.Rotation;

    /// <summary>Gives the driven node the turn that the handle has just made.</summary>
    protected virtual void Drive(Node driven) => driven.Rotation = rotate_obj.Rotation;

    /// <summary>Records the stage before a drag changes it.</summary>
    protected virtual void set_un_do() => re_un_do.Current.Record(undo_kind.pose);

    /// <summary>Grabs the part under a touch, if there is one.</summary>
    private void dian_ray(int touch)
    {
        var point = Input.Touches[touch].Position;
        if (PartAt(point) is not { } part) return;
        camera_0.Enter(Modes.Dragging);
        touch_owner.Claim();
        set_un_do();
        set_look_at(part, point);
        set_cc(part, lit: part);
    }

    /// <summary>Aims the pivot at the point that a finger takes hold of, and only then hangs the handle under it.</summary>
    protected virtual void set_look_at(handle_part part, Vector2 point)
    {
        var shown = rotate_obj.Rotation;
        (Held, finger) = (part, part.Finger(jingtou, point));
        zhou.Rotation = Rotations.Look(part.Grab(finger, jingtou.Node.Forward), zhou.Up);
        Hang(zhou, shown);
        Bead?.LocalPosition = part.Radius * Vector3.UnitZ;
        Bead?.Active = true;
    }

    /// <summary>Follows the finger. Out of reach the drag pauses, and it goes on from wherever the finger comes back.</summary>
    protected virtual void look_to_point(handle_part part, Vector2 point)
    {
        var from = finger;
        finger = part.Finger(jingtou, point);
        if (Math.Max(from.Length(), finger.Length()) > handle_part.Reach) return;
        zhou.Rotation = part.Turn(from, finger, jingtou.Node.Forward) * zhou.Rotation;
        Drive(guan_jie!);
    }

    /// <summary>While a part is held the others are greyed and out of reach.</summary>
    private void set_cc(handle_part? held, handle_part? lit = null)
    {
        foreach (var part in parts) part.Show(usable: held is null || part == held, lit: part == lit);
    }

    protected virtual void LetGo()
    {
        if (Held is not null) Hang(Node, rotate_obj.Rotation);
        Held = null;
        Bead?.Active = false;
        set_cc(null);
    }

    private void Hang(Node parent, Quaternion rotation)
    {
        rotate_obj.SetParent(parent, keepWorldPose: false);
        rotate_obj.Rotation = rotation;
    }

    private void FollowSelection()
    {
        LetGo();
        guan_jie = Selection;
        catchingUp = guan_jie is not null;
        if (catchingUp) Tween.Rotation(rotate_obj, guan_jie!.Rotation).Then(() => catchingUp = false);
    }

    /// <summary>Of the parts that a screen point meets before any ball, the one whose paint is nearest to it.</summary>
    private handle_part? PartAt(Vector2 point)
    {
        if (Canvas.TopAt(point)?.IsWithin(Node) is not true) return null;
        float depth = float.MaxValue, least = float.PositiveInfinity;
        foreach (var part in parts)
        {
            if (part is ball_part && jingtou.CastAt(point, part.Node) is { } ball) depth = ball.Distance;
        }
        handle_part? nearest = null;
        foreach (var part in parts)
        {
            if (jingtou.CastAt(point, part.Node) is not { } hit || hit.Distance > depth) continue;
            float miss = part.Miss(part.Finger(jingtou, point), jingtou.Node.Forward);
            if (miss < least) (nearest, least) = (part, miss);
        }
        return nearest;
    }
}
