namespace Zivuveri.Content;

/// <summary>On the editor's camera: keeps the figure in the room that the controls leave, and turns their canvas along.</summary>
public sealed class EditorView : Behaviour
{
    /// <summary>A longer lens than the stage's, because perspective makes proportions hard to judge.</summary>
    private const float FieldOfView = 40;

    /// <summary>Seen from level, the two level arms of the handle would lie on one another.</summary>
    private const float Pitch = 12;

    private const float Farthest = 100;

    /// <summary>The share of the room that a figure takes at first. The rest is for it to grow into.</summary>
    private const float Fill = 0.86f;

    /// <summary>
    /// The width and height that the figure needs, as shares of the window's height; null until it has been measured.
    /// </summary>
    private Vector2? needs;

    public required Box Room { get; init; }

    /// <summary>The root of the controls' canvas.</summary>
    public required Node Controls { get; init; }

    /// <summary>Before the handle, which is turned within the canvas.</summary>
    protected override int Order => step_order.BeforeOrdinary;

    /// <summary>Builds the hidden rig under the editor's root. An area of the controls drives it.</summary>
    public static EditorView Build(Node root, Widget area, Box room)
    {
        var rig = root.AddChild("rig").Hidden();
        rig.Layer = layers.editor;
        var node = camera_rig.Under(rig, "jing_tou").Camera;
        node.Add(new Camera
        {
            Depth = ProportionEditor.Depth + 1,
            Sees = LayerMask.Of(layers.editor),
            FieldOfView = FieldOfView,
        });

        // With these gains it turns as fast as the stage, and a pan keeps the figure under the pointer.
        node.Add(new scale_camera { xi_shu = 0.45f, xi_shu_xian = new((0, 0.42f), (1, 1.7f), (2, 4.2f)) }).Follow(area);
        return node.Add(new EditorView { Room = room, Controls = area.Node.FindAbove<Canvas>()!.Node });
    }

    /// <summary>Returns to the first view, with room for the figure as it is now.</summary>
    public void ShowWhole()
    {
        Node.Get<scale_camera>().reset_camera_scale_run();
        needs = null;
        sheng.click.Play();
    }

    protected override void LateUpdate()
    {
        if (!mor_bdb_scale_sz.is_sz_ok) return;
        bool first = needs is null;
        needs ??= StandBack();

        // So that the handle shows the part's axes as the user sees them.
        Controls.Rotation = Node.Rotation;

        var (camera, room) = (Node.Get<Camera>(), Room.ScreenRect);
        var fit = Fill * room.Size / (needs.Value * Screen.Height);
        Framing goal = new(2 * room.Center / Screen.Size - Vector2.One, Math.Max(0.02f, Math.Min(fit.X, fit.Y)));
        camera.Framing = first ? goal : camera.Framing.Towards(goal);
    }

    /// <summary>Stands as far back as the figure and its reference are large, so that a giant is not seen distorted.</summary>
    private Vector2 StandBack()
    {
        var panel = Node.FindAbove<scale_panel>()!;
        var extent = EditorModels.Extent(panel.mor_ti!).With(EditorModels.Extent(panel.mor_ck_ti!));
        var size = 2 * Vector3.Max(extent.Max, -extent.Min).AsVector2();
        float distance = Math.Min(2 * Math.Max(size.X, size.Y), Farthest);
        new camera_rig(Node).View = new(0, Pitch, -distance, Vector3.Zero);
        float toNearSide = Math.Max(distance + extent.Min.Z / 2, 1);
        return size / (2 * toNearSide * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));
    }
}
