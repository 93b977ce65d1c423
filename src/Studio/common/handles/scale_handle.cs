using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Studio;

/// <summary>Scales the selection for as long as a finger rests on the plus or the minus.</summary>
public abstract class scale_handle : stage_handle
{
    /// <summary>Where shrinking ends.</summary>
    protected const float Smallest = 0.1f;

    private readonly scale_step step = new();

    /// <summary>The plus or minus that was held last in this touch, and the one that is under the finger now.</summary>
    private Node? jia_n_ti, held;

    /// <summary>The line from the selection to the plus and the minus, whose group is the line's parent.</summary>
    public required LineRenderer jia_jian_l { get; init; }

    protected override bool InUse => camera_0.zt_shu is RMS_SCALE;

    /// <summary>The axes that it scales.</summary>
    protected virtual axes Axes => axes.xyz;

    /// <summary>Where the line ends.</summary>
    protected virtual Vector3 LineEnd => jia_jian_l.Node.Parent!.Position;

    protected override void Follow(Touch touch, Node subject)
    {
        if (touch.Began || (touch.Moved && InUse)) scale_ray(touch);
        if (held is not null) set_scale(subject, grow: held.Name == "jia");
    }

    protected override void LateUpdate() => set_jia_jian_l();

    protected override void LetGo()
    {
        jia_n_ti = null;
        Hold(null);
    }

    /// <summary>What a shrinking step may come to. Here no chosen axis goes below the smallest size.</summary>
    protected virtual Vector3 Limit(Vector3 before, Vector3 after) => Axes.Pick(Vector3.Max(after, new(Smallest)), after);

    /// <summary>Looks for the plus or the minus under the finger. Off both, the hold pauses.</summary>
    private void scale_ray(Touch touch)
    {
        Hold(Canvas.TopAt(touch.Position) is { Tag: tags.rms_scale } hit ? hit : null);
        if (held is null) return;
        Take(RMS_SCALE);
        if (jia_n_ti is null) set_un_do();
        if (held == jia_n_ti) return;
        jia_n_ti = held;
        sheng.scale_sound.Play();
        step.Restart();
    }

    /// <summary>Takes one step.</summary>
    private void set_scale(Node subject, bool grow)
    {
        var next = step.Next(subject.LocalScale, Axes, grow);
        subject.LocalScale = grow ? next : Limit(subject.LocalScale, next);
    }

    /// <summary>Records the stage before a hold changes it.</summary>
    private static void set_un_do() => re_un_do.Current.Record(undo_kind.pose_prop_scale);

    /// <summary>Draws the line, as long as the handle can be used.</summary>
    private void set_jia_jian_l()
    {
        jia_jian_l.Enabled = camera_0.zt_shu == Idle || InUse;
        if (guan_jie is { } subject) (jia_jian_l.From, jia_jian_l.To) = (subject.Position, LineEnd);
    }

    private void Hold(Node? button)
    {
        (held?.Renderer as Image)?.IsPressed = false;
        held = button;
        (held?.Renderer as Image)?.IsPressed = true;
    }
}
