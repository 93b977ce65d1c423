namespace Zivuveri.Content;

/// <summary>
/// The stage scene. The constructor raises what every area needs: cameras, light, figures, history, toolbars and menu.
/// <see cref="Build"/> then lets each area add its own.
/// </summary>
public sealed class Stage
{
    private const int HistoryDepth = 100;

    /// <summary>A slight three-quarter view from a little above.</summary>
    private static readonly camera_view FirstView = camera_view.home with { rx = -18, ry = 7 };

    private Stage(Scene scene)
    {
        Root = scene.Root;
        LightHandle = Root.AddChild("guang_center");
        var lamp = LightHandle.AddChild("light");
        lamp.LocalRotation = Rotations.Look(Light.OverTheShoulder, Vector3.UnitY);
        Rig = BuildCameras(scene, lamp.Add(new Light { CastsShadows = true }));
        Figures = Root.AddChild("mor_set_by_id").Add(new mor_set_by_id { all_mor_date = Root.AddChild("all_mor_date") });
        PropsRoot = Root.AddChild("rms_obj_all");

        Ui = Root.AddChild("ui_Camera");
        var canvas = Canvas.On(Ui, layers.ui, depth: 20, Ui.Add(NewScaler()));
        Ui.Add(new ui_shield());
        Ui.Add(new sz_for_sb_x { camera_rect = Rect.Unit });
        Windows = Ui.Area("ui_dong_hua");
        Ui.Add(new sz_safe_qu { safe_area_all = [Windows.Box] });
        Dialogs = canvas.AddSheet(Ui.AddChild("ui2_Camera"), layers.ui2, depth: 30).Node;
        Overlays = canvas.AddSheet(Ui.AddChild("ui3_Camera"), layers.ui3, depth: 40).Node;
        Toolbars = new Toolbars(Windows);
        Menu = new Menu(Windows, Toolbars);

        var handles = Canvas.On(Root.AddChild("Rotate_Camera"), layers.handles, depth: 10, canvas.Scaler).Node;
        Node[] sets = [.. Enum.GetNames<gizmo_set>().Select(name => handles.Area(name).Hidden())];
        Handles = handles.Add(new rotate_set_all { set_all = sets });

        Rating = Root.AddChild("rate_me").Add(new rate_me());
        Rating.Node.Add(new rate_me_on_open());
        History = BuildHistory();
        Palette = PalettePanel.Build(this);
        Controller = Rig.Camera.Add(new camera_0
        {
            rig = Rig,
            mor_set_by_id = Figures,
            guang = LightHandle,
            jingtou_rotate = handles.Get<Camera>(),
            xi_shu = 0.3f,
            xi_shu_xian = Sensitivity,
        });
        Posing = new Posing(this);
    }

    /// <summary>From the user's sensitivity to the gain of the camera's gestures.</summary>
    public static Curve Sensitivity { get; } = new((0, 0.25f), (1, 1), (2, 2.5f));

    public Node Root { get; }
    public camera_rig Rig { get; }
    public camera_0 Controller { get; }
    public Node LightHandle { get; }
    public mor_set_by_id Figures { get; }
    public Node PropsRoot { get; }
    public re_un_do History { get; }
    public tsp_main Palette { get; }
    public rate_me Rating { get; }

    /// <summary>The handle sets, on the node of the camera and canvas that show them.</summary>
    public rotate_set_all Handles { get; }

    public Posing Posing { get; }

    /// <summary>The root of the interface's canvas.</summary>
    public Node Ui { get; }

    /// <summary>
    /// The interface's three sheets, from the bottom up: toolbars and windows, dialogs, and what covers even those.
    /// </summary>
    public Node Windows { get; }

    public Node Dialogs { get; }
    public Node Overlays { get; }
    public Toolbars Toolbars { get; }
    public Menu Menu { get; }

    /// <summary>The order here is the order of the items on each page of the menu, and of what is drawn on each sheet.</summary>
    public static void Build(Scene scene)
    {
        var stage = new Stage(scene);
        FigureButtons.Build(stage);
        ProportionEditor.Build(stage);
        JointTools.Build(stage);
        PoseMenu.Build(stage);
        PropScreens.Build(stage);
        ToolMenus.Build(stage);
        Lighting.Build(stage);
        CameraSettings.Build(stage);
        BackgroundChooser.Build(stage);
        QuickReset.Build(stage);
        SavesWindow.Build(stage);

        Preferences.Build(stage);
        Shell.Build(stage);
        ResetEverything.Build(stage);
        StoreNotices.Build(stage);
    }

    public static CanvasScaler NewScaler() => new() { Reference = new(1280, 800), Smallest = new(360, 640) };

    /// <summary>The camera that clears the window, and the main camera in its rig.</summary>
    public static camera_rig BuildCameras(Scene scene, Light? light)
    {
        scene.Root.AddChild("sky_Camera").Add(new Camera { Depth = -10, Sees = default, Background = Theme.Stage });
        var rig = camera_rig.Under(scene.Root, "Main Camera");
        rig.View = FirstView;
        var world = LayerMask.Of(layers.stage, layers.scenery, layers.guides);
        scene.MainCamera = rig.Camera.Add(new Camera { Sees = world, Light = light });
        return rig;
    }

    private re_un_do BuildHistory()
    {
        var undo = Toolbars.Button(Toolbars.TopCenter, "un_do", Texts.Undo, Icons.Undo);
        var redo = Toolbars.Button(Toolbars.TopCenter, "re_do", Texts.Redo, Icons.Redo);
        return Root.AddChild("re_un_do").Add(new re_un_do
        {
            un_do_button = undo.OnClick(),
            re_do_button = redo.OnClick(),
            udl_shu = Toolbars.Counter(undo),
            rdl_shu = Toolbars.Counter(redo),
            max = HistoryDepth,
            mor_set_by_id = Figures,
            guang = LightHandle,
        });
    }
}
