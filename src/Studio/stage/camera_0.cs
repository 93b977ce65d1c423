using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Studio;

/// <summary>
/// The main camera's behaviour. It holds the mode and the selection for everyone, sets the stage up at the start, moves the
/// camera by touch, and saves the stage whenever a touch ends.
/// </summary>
public sealed partial class camera_0 : Behaviour
{
    /// <summary>The opacity of a control that cannot be used now.</summary>
    public const float tm_shu = 0.3f;

    private camera_gestures gestures = null!;

    /// <summary>The application mode. It changes only through <see cref="Enter"/>.</summary>
    public static zhuangtai zt_shu { get; private set; }

    /// <summary>Told of every change of mode, with the mode that is left and the one that is entered.</summary>
    public static event Action<zhuangtai, zhuangtai>? ModeChanged;

    /// <summary>The selected joint.</summary>
    public static Node? xuan_guan_jie { get => field.Alive(); set; }

    /// <summary>The root of the selected prop.</summary>
    public static Node? xuan_obj { get => field.Alive(); set; }

    /// <summary>The light handle, once it has been selected.</summary>
    public static Node? xuan_guang { get => field.Alive(); set; }

    /// <summary>A control is held, so the camera does not orbit. Controls set it through <see cref="touch_owner"/>.</summary>
    public static bool ui_anxia { get; set; }

    /// <summary>A sound has just begun, so another one made in the same moment stays silent.</summary>
    public static bool is_chu_sheng { get; set; }

    /// <summary>The one on the current stage.</summary>
    public static camera_0 Current => Scene.Current.MainCamera!.Node.Get<camera_0>();

    /// <summary>Touch 0 is ending in a mode in which the figures and the props are saved.</summary>
    public static bool AutosaveDue =>
        Input.First is { Ended: true } && !App.Current.IsLoading
        && zt_shu.IsHandWork;

    /// <summary>The rig that carries the camera.</summary>
    public required camera_rig rig { get; init; }

    /// <summary>The figures.</summary>
    public required mor_set_by_id mor_set_by_id { get; init; }

    /// <summary>The light handle.</summary>
    public required Node guang { get; init; }

    /// <summary>The camera that shows the handles.</summary>
    public required Camera jingtou_rotate { get; init; }

    /// <summary>Degrees of orbit for a pixel of drag.</summary>
    public required float xi_shu { get; init; }

    /// <summary>From the user's sensitivity to the gain of every camera gesture.</summary>
    public required Curve xi_shu_xian { get; init; }

    /// <summary>The gain for the user's sensitivity.</summary>
    public float Gain => xi_shu_xian.Evaluate(set_camera_xi_shu.Sensitivity);

    /// <summary>The banner's node.</summary>
    public Node ads { get; set; } = null!;

    /// <summary>The pager of the first-start instructions.</summary>
    public ye_shu sm_ye_shu_js { get; set; } = null!;

    /// <summary>The pager of the instructions on props.</summary>
    public ye_shu sm_rms_ye_shu_js { get; set; } = null!;

    protected override int Order => step_order.Autosaves;

    /// <summary>
    /// Changes the mode, as nothing else may, and returns the one that it leaves, for the caller to come back to.
    /// </summary>
    public static zhuangtai Enter(zhuangtai mode)
    {
        var left = zt_shu;
        zt_shu = mode;
        if (left != mode) ModeChanged?.Invoke(left, mode);
        return left;
    }

    /// <summary>Ends a flight to a joint or the light. A finger that already rests on a ring starts dragging it.</summary>
    public void zt_rotate() => Enter(
        Input.First is { Ended: false } touch
        && jingtou_rotate.CastAll(touch.Position).Exists(hit => hit.Node.Tag == tags.rotate_panqu)
            ? ROTATEING
            : ROTATE);

    /// <summary>Ends a flight to a prop. The first one ever leads to the instructions on props.</summary>
    public void zt_rms()
    {
        if (!sm_rms_ye_shu_js.OpenIfUnread(page: 1, back: RMS)) Enter(RMS);
    }

    /// <summary>Writes the autosave slot of every figure.</summary>
    public void save_0_base() => mor_set_by_id.save_0_base();

    /// <summary>Stores the camera as it stands, or the home view.</summary>
    public void save_camera(bool home = false) => (home ? camera_view.home : rig.View).Write(keys.camera_date_live);

    /// <summary>Stores the light as it stands.</summary>
    public void save_guang() => guang_date.Write(keys.guang_date_live, guang.Euler);

    protected override void Awake()
    {
        gestures = new camera_gestures(rig);
        Repeat(5, LaunchProjectile);
    }

    protected override void Start()
    {
        Services.Current.Host.KeepScreenAwake();
        Enter(VIEW);
        ui_anxia = false;
        foreach (var slot in figure_slot.All.Where(slot => slot.MarkedPresent).ToList()) mor_set_by_id.Add(slot);
        if (!sm_ye_shu_js.OpenIfUnread(page: 0, back: VIEW)) ads.Active = true;
        if (Settings.GetInt(keys.guang_date_live) == 1) load_guang();
        if (Settings.GetInt(keys.camera_date_live) == 1) load_camera();
    }

    protected override void Update()
    {
        bool orbits = zt_shu.IsPicking || zt_shu is SET_BG;
        gestures.Anchor();
        if (orbits)
        {
            gestures.Follow(Gain, ui_anxia ? 0 : xi_shu);
            rig.xian_rotate();
        }
        else
        {
            // Keeps up with the finger, so that the view does not leap if the mode changes under it.
            gestures.Follow(gain: 0, xi_shu: 0);
        }

        if (Input.First is not { Ended: true } || App.Current.IsLoading) return;
        SaveCameraIfSettled();
        if (zt_shu.IsPosing && xuan_guang is not null) save_guang();
        if (AutosaveDue) save_0_base();
    }

    protected override void OnQuit()
    {
        if (App.Current.IsLoading) return;
        SaveCameraIfSettled();
        save_guang();
        save_0_base();
    }

    /// <summary>The clean-up of every five seconds. It leaves the collector alone, since a forced run costs a frame.</summary>
    private static void LaunchProjectile() => App.Current.ReleaseUnused();

    private void SaveCameraIfSettled()
    {
        if (zt_shu.IsPicking) save_camera();
    }

    /// <summary>Puts the camera where it was stored.</summary>
    private void load_camera() => rig.View = camera_view.Read(keys.camera_date_live);

    /// <summary>Turns the light as it was stored.</summary>
    private void load_guang() => guang.Euler = guang_date.Read(keys.guang_date_live);
}
