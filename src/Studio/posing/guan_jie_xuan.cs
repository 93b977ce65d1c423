using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Studio;

/// <summary>The picker, which turns a tap on a joint or a prop into a selection, or in link mode into a link.</summary>
public sealed partial class guan_jie_xuan : Behaviour
{
    /// <summary>Where touch 0 began.</summary>
    private Vector2 t_ks;

    /// <summary>What the pending pick shows as pressed, or is about to.</summary>
    private Node? pressed;

    /// <summary>
    /// A touch that began on a joint or a prop may still become a tap. Whatever else takes the touch clears this, through
    /// <see cref="touch_owner.Claim"/>.
    /// </summary>
    public static bool gj_anxia { get; set; }

    /// <summary>The camera through which it picks.</summary>
    public required Camera jingtou { get; init; }

    /// <summary>The handle sets.</summary>
    public required rotate_set_all rotate_set_all_js { get; init; }

    /// <summary>The history.</summary>
    public required re_un_do un_do_js { get; init; }

    /// <summary>The joint or prop mesh under the finger when the touch began.</summary>
    private Node? hit_ti { get => field.Alive(); set; }

    /// <summary>Paints a node and everything below it.</summary>
    public static void set_rms_color(Node node, Color color)
    {
        foreach (var renderer in node.FindBelow<Renderer>()) renderer.Color = color;
    }

    /// <summary>Drops the selection and puts every handle away.</summary>
    public void guan_all_blue_ball()
    {
        (camera_0.xuan_guan_jie, camera_0.xuan_obj) = (null, null);
        rotate_set_all_js.set_all_rotate(null);
    }

    protected override void Start() => gj_anxia = false;

    protected override void Update()
    {
        if (camera_0.zt_shu.IsPicking) WatchTouch();
        set_rms_shan_at_move();
        if (Input.TouchCount == 0) gj_anxia = false;

        if (gj_anxia && pressed is null) Run(an_down());
        else if (!gj_anxia) an_up();
    }

    /// <summary>Clicks for a tap that has been accepted.</summary>
    private static void yx_chu_sheng() => sheng.click.Play();

    private static void ShowPressed(Node? node, bool pressed)
    {
        if (node?.Tag == tags.rms_obj) node.Parent!.Get<rms_obj_set>().set_an_xia(pressed);
        else node?.Find<mor_color_set>()?.set_an_xia(pressed);
    }

    private bool Strays(Touch touch) => touch.Moved && tap_slop.Exceeded(t_ks, touch.Position);

    private void WatchTouch()
    {
        if (Input.Touches is [var only])
        {
            if (only.Began)
            {
                // A prop that an earlier touch hit must not be taken for the one that this touch holds.
                EndLongPress();
                (t_ks, hit_ti) = (only.Position, null);
                huaguo(0);
            }
            if (Strays(only)) gj_anxia = false;
            if (camera_0.zt_shu is not RMS_LIAN) set_rms_shan();
        }
        else
        {
            gj_anxia = false;
            EndLongPress();
        }

        if (Input.First is not { Ended: true }) return;
        EndLongPress();
        huaguo(0);
        gj_anxia = false;
    }

    /// <summary>Casts the pick ray for a touch, which starts a pick as it begins and completes it as it ends.</summary>
    private void huaguo(int touch)
    {
        var (point, began) = (Input.Touches[touch].Position, Input.Touches[touch].Began);
        if (Canvas.TopAt(point) is not null || part_pick.At(jingtou, point) is not { } hit) return;
        if (hit.Tag != tags.rms_obj && !joint_kind.Includes(hit.Tag)) return;
        if (began) (hit_ti, gj_anxia) = (hit, true);
        if (began || !gj_anxia || hit != hit_ti) return;

        yx_chu_sheng();
        if (camera_0.zt_shu is RMS_LIAN) Link(hit.Tag == tags.rms_obj ? hit.Parent! : hit);
        else if (hit.Tag == tags.rms_obj) SelectProp(hit);
        else SelectJoint(hit);
    }

    private void SelectJoint(Node joint)
    {
        option.rms_scale_iclude_lian.Value = 0;
        set_center(joint);
        (camera_0.xuan_guan_jie, camera_0.xuan_obj) = (joint, null);
        rotate_set_all_js.set_all_rotate(joint.Tag switch
        {
            joint_kind.xian => gizmo_set.OneAxis,
            joint_kind.two_xian => gizmo_set.TwoAxes,
            _ => gizmo_set.Free,
        });
    }

    private void SelectProp(Node mesh)
    {
        set_center_rms(mesh);
        (camera_0.xuan_guan_jie, camera_0.xuan_obj) = (null, mesh.Parent);
        rotate_set_all_js.set_all_rotate(gizmo_set.Prop);
    }

    /// <summary>A first tap on a joint only selects it; a second flies the camera to it.</summary>
    private void set_center(Node joint)
    {
        if (joint != camera_0.xuan_guan_jie)
        {
            camera_0.Enter(ROTATE);
            return;
        }
        camera_0.Enter(camera_0.zt_shu is VIEW ? SET_CENTER : SET_CENTER2);
        FlyTo(joint, joint).Then(camera_0.Current.zt_rotate);
    }

    /// <summary>The same for a prop, whose mode arrives with the end of a flight even when that goes nowhere.</summary>
    private void set_center_rms(Node mesh)
    {
        var prop = mesh.Parent!;
        bool again = prop == camera_0.xuan_obj, set_1or2 = prop.Children[0].Tag == mesh.Tag;
        if (again) camera_0.Enter(camera_0.zt_shu is not VIEW && set_1or2 ? SET_CENTER_RMS2 : SET_CENTER_RMS);
        (again ? FlyTo(prop, mesh) : camera_rig.Main.Hover(0)).Then(camera_0.Current.zt_rms);
    }

    private Tween FlyTo(Node center, Node tapped) =>
        camera_rig.Main.FlyTo(center.Position, Vector3.Distance(jingtou.Node.Position, tapped.Position));

    /// <summary>Makes the selected figure or prop follow a joint or a prop.</summary>
    private void Link(Node target)
    {
        if (lian_follower.Selected is not { } follower) return;
        un_do_js.Link(follower, target);
        camera_0.Enter(follower is mor_set ? ROTATE : RMS);
    }

    /// <summary>Shows the pressed look a frame late, so that a touch which something else takes never flashes it.</summary>
    private IEnumerable<Wait> an_down()
    {
        pressed = hit_ti;
        yield return Wait.Frame;
        if (gj_anxia) ShowPressed(pressed.Alive(), true);
    }

    /// <summary>Ends the pressed look.</summary>
    private void an_up()
    {
        ShowPressed(pressed.Alive(), false);
        pressed = null;
    }
}
