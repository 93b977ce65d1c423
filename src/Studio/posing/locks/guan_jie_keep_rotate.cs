using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Studio;

/// <summary>
/// A joint's lock. A locked joint keeps its direction in the world while a joint above it is turned. Every joint below the
/// selected one shows its lock, and a two-finger tap on it opens or closes that.
/// </summary>
public sealed class guan_jie_keep_rotate : Behaviour
{
    /// <summary>The resource path of the lock icon's template.</summary>
    public const string lock_path = "ui/lock";

    private const int Locked = 0, Free = 1;

    /// <summary>The joint's world rotation from before the drag.</summary>
    private Quaternion rotate_ti = Quaternion.Identity;

    /// <summary>Where the two fingers were when the second one landed.</summary>
    private Vector2 t_ks_0, t_ks_1;

    /// <summary>A tap on this joint's lock is pending.</summary>
    private bool pan;

    /// <summary>The selected joint as last seen.</summary>
    private Node? mor_ti;

    /// <summary>This joint lies below the selected one.</summary>
    private bool is_c;

    /// <summary>The icon, made when it is first needed.</summary>
    private lock_icon? lock_obj;

    /// <summary>The id of the joint's figure.</summary>
    public required string mor_id { get; init; }

    /// <summary>The joint's colour while a tap on its lock is pending.</summary>
    public required Color down_color { get; init; }

    private bool IsLocked => Settings.GetInt(Key, Free) == Locked;

    /// <summary>After the handles. Among the locks a parent's was made first, and so holds first.</summary>
    protected override int Order => step_order.AfterHandles;

    private string Key => field ??= keys.is_lock(mor_id, Node.Name);

    private bool Offered => is_c && camera_0.zt_shu.IsPosing;

    protected override void Update()
    {
        var selected = camera_0.xuan_guan_jie;
        if (selected != mor_ti) (mor_ti, is_c) = (selected, selected is not null && Node.Parent!.IsWithin(selected));
        if (Offered) WatchTap();
        if (pan && (Input.TouchCount == 0 || !Offered)) EndTap();

        // Already now, so that whatever is linked to the joint follows the direction that it keeps.
        Hold();
    }

    protected override void LateUpdate()
    {
        if (pan) Node.Renderer!.Color = down_color;
        if (camera_0.zt_shu is not ROTATEING) rotate_ti = Node.Rotation;
        Hold();

        if (Offered) (lock_obj ??= Template.Load(lock_path)!.Create().Get<lock_icon>()).Show(Node, IsLocked);
        else lock_obj?.Node.Active = false;
    }

    protected override void OnDestroy() => lock_obj?.Node.Destroy();

    private void Hold()
    {
        if (camera_0.zt_shu is ROTATEING && mor_ti is not null && mor_ti.Name != Node.Name && IsLocked) Node.Rotation = rotate_ti;
    }

    private void WatchTap()
    {
        if (Input.Touches is [var first, var second])
        {
            if (second.Began) (t_ks_0, t_ks_1, pan) = (first.Position, second.Position, pan || dian_ray(0) || dian_ray(1));
            bool strayed = tap_slop.Exceeded(t_ks_0, first.Position) || tap_slop.Exceeded(t_ks_1, second.Position);
            if (pan && strayed) EndTap();
        }
        if (!pan || Input.First is not { Ended: true }) return;

        var (from, to) = IsLocked ? (Locked, Free) : (Free, Locked);
        re_un_do.Current.RecordSetting(Key, from, to);
        Settings.SetInt(Key, to);
        (to == Locked ? sheng.lock_sound : sheng.un_lock_sound).Play();
        EndTap();
    }

    /// <summary>Whether a touch is on this joint's padlock or, where there is no padlock, on the joint itself.</summary>
    private bool dian_ray(int touch)
    {
        var point = Input.Touches[touch].Position;
        var under = lock_icon.At(point)?.Joint ?? part_pick.At(Scene.Current.MainCamera!, point);
        return under == Node && Canvas.TopAt(point) is null;
    }

    private void EndTap()
    {
        pan = false;
        Node.Get<mor_color_set>().set_bs();
    }
}
