namespace Zivuveri.Studio;

/// <summary>Keeps a prop or a figure at its offset from the joint or prop that it is linked to.</summary>
public abstract class lian_follower : Behaviour
{
    /// <summary>More followers than can ever stand on the stage, so a longer chain of links has run into a cycle.</summary>
    private const int LongestChain = 2 * (all_rms_date.Limit + figure_slot.Limit);

    /// <summary>A stand-in for the target, outside the scene. Its one child stands in for the follower.</summary>
    private readonly Node rotate_ti = new Node("rotate_ti").AddChild("follower").Parent!;

    /// <summary>The follower's position in the target's own space.</summary>
    private Vector3 wz_ti;

    /// <summary>It had a target when it last looked, so it notices once that the target is gone.</summary>
    private bool is_lian;

    /// <summary>The line that shows the link.</summary>
    private lian_line? line_obj;

    private lian_follower? leader;
    private bool stepped;

    /// <summary>The follower of the selected root joint or prop.</summary>
    public static lian_follower? Selected => (camera_0.xuan_guan_jie ?? camera_0.xuan_obj)?.FindAbove<lian_follower>();

    /// <summary>What it follows.</summary>
    public Node? lian_obj
    {
        get => field.Alive();
        private set
        {
            field = value;
            leader = value?.FindAbove<lian_follower>();
            is_lian = value is not null;
        }
    }

    /// <summary>The key of its <see cref="lian_date"/>.</summary>
    public abstract string LinkKey { get; }

    protected override int Order => step_order.Followers;

    /// <summary>It is being placed by hand.</summary>
    protected bool IsSelected => camera_0.xuan_obj == Node || camera_0.xuan_guan_jie == Node;

    /// <summary>The follower that carries its target.</summary>
    private lian_follower? Leader => leader.Alive();

    /// <summary>In a cycle the best claim holds still: the one being worked on, else a figure, else a prop.</summary>
    private int Claim => Selected == this ? 2 : this is mor_set ? 1 : 0;

    /// <summary>Links it to a target. A target that is part of itself unlinks it.</summary>
    public void set_lian(Node target)
    {
        lian_obj = target.IsWithin(Node) ? null : target;
        if (lian_obj is null) Settings.SetString(LinkKey, "");
        else mor_set_by_id.set_lian(target, LinkKey);
        set_cha_zhi();
    }

    /// <summary>Takes its present place as the offset to keep.</summary>
    public void set_cha_zhi()
    {
        if (lian_obj is not { } target) return;
        wz_ti = target.InverseTransformPoint(Node.Position);
        var standIn = Mimic(target);
        standIn.Rotation = Node.Rotation;
        CaptureScale(standIn);
    }

    /// <summary>Looks its stored link up again a frame from now, when all that is being created exists.</summary>
    public void find_lian()
    {
        lian_obj = null;
        Run(LookUp());

        IEnumerable<Wait> LookUp()
        {
            yield return Wait.Frame;
            lian_obj = mor_set_by_id.Current.set_lian_back(LinkKey);
            set_cha_zhi();
        }
    }

    protected virtual void CaptureScale(Node standIn) { }

    /// <summary>Goes to its offset from the target, turned as its stand-in is.</summary>
    protected virtual void Follow(Node standIn) =>
        (Node.Rotation, Node.Position) = (standIn.Rotation, lian_obj!.TransformPoint(wz_ti));

    protected override void Start()
    {
        if (Settings.GetString(LinkKey).Length > 0) find_lian();
    }

    protected override void Update() => Step();

    protected override void LateUpdate()
    {
        stepped = false;
        if (lian_obj is { } target && (camera_0.xuan_guan_jie ?? camera_0.xuan_obj) is not null)
            (line_obj ??= lian_line.Create()).Show(Node.Position, target.Position);
        else line_obj?.Node.Active = false;
    }

    protected override void OnDestroy() => line_obj?.Node.Destroy();

    /// <summary>Follows once in a frame, and after its leader, so that a chain of links moves as one.</summary>
    private void Step()
    {
        if (stepped || !Running) return;
        stepped = true;
        if (lian_obj is not { } target)
        {
            if (is_lian) set_lian(Node);
        }
        else if (IsSelected || option.rms_scale_iclude_lian.IsOn || AnchorsCycle())
        {
            set_cha_zhi();
        }
        else
        {
            Leader?.Step();
            Follow(Mimic(target));
        }
    }

    /// <summary>Followers that lead one another in a ring would chase each other away for ever, so one holds still.</summary>
    private bool AnchorsCycle()
    {
        var other = Leader;
        for (int links = 0; other is not null && other != this && links < LongestChain; links++) other = other.Leader;
        if (other != this) return false;
        for (other = Leader!; other != this; other = other.Leader!)
        {
            bool winsTie = other.Claim == Claim && string.CompareOrdinal(other.LinkKey, LinkKey) < 0;
            if (other.Claim > Claim || winsTie) return false;
        }
        return true;
    }

    /// <summary>Turns and scales the target's stand-in like the target, and returns the follower's.</summary>
    private Node Mimic(Node target)
    {
        (rotate_ti.LocalRotation, rotate_ti.LocalScale) = (target.Rotation, target.LocalScale);
        return rotate_ti.Children[0];
    }
}
