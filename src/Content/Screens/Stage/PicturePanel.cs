/*
 * Lays out a crop dialog around a set_bg_c, which holds the picture, the fault and the opening
 * state; the panel keeps no copy of them. Build makes the dialog and adds the panel to its root,
 * and the constructor wires the buttons to the cropper's methods. From then on data flows one way:
 * clicks call the cropper, and LateUpdate reads its state back each frame into the buttons and
 * texts.
 */
namespace Zivuveri.Content;

/// <summary>The dialog in which a picture is opened and cropped. It keeps its prompts and buttons up to date.</summary>
public sealed class PicturePanel : Behaviour
{
    /// <summary>The widest that the crop frame gets, and the height that the rest of the dialog needs.</summary>
    private const float FrameWidth = 760, Surroundings = 318;

    private readonly set_bg_c cropper;
    private readonly set_back_zt_ti mode;
    private readonly Text prompt, hint, fault, working;
    private readonly Button keep;
    /// <summary>
    /// The buttons that LateUpdate turns off while no picture is open. The keep button is left out
    /// because it depends on a stored picture instead.
    /// </summary>
    private readonly Button[] needPicture;

    private PicturePanel(Dialog dialog, string slot, set_bg chooser)
    {
        dialog.Card.Box!.Width = FrameWidth + dialog.Card.Box.Padding.Total.X + 2;
        var frame = dialog.Body.Area("frame", new Box { Clips = true, Adapt = TakeWindowShape });
        frame.Add(new Image { Color = Theme.Well });
        var empty = frame.Column().With(box => (box.Y, box.Padding) = (Align.Center, Theme.Gap));
        empty.Icon(Icons.Download, Theme.SoftInk, size: 2 * Theme.IconSize);
        prompt = empty.Label("", TextStyle.Body with { Align = Align.Center });
        // The three labels share this one place, and LateUpdate decides which has something to
        // show. The minimum height keeps the tools below from jumping when all three are empty.
        var status = dialog.Body.Area("status", new Box { MinSize = new(0, Theme.IconSize) });
        hint = status.Label(Texts.CropHint, TextStyle.CentredHint);
        fault = status.Label("", TextStyle.CentredHint with { Color = Theme.Danger, Bold = true });
        working = status.Label("", TextStyle.CentredHint);

        mode = dialog.Root.Add(new set_back_zt_ti());
        cropper = dialog.Root.Add(new set_bg_c
        {
            tu_shu = slot,
            set_bg_obj = chooser,
            tu_pa = frame.Box!,
            tu = new Template("tu", BuildPreview),
            DialogTitle = Texts.ChoosePicture,
        });

        var tools = dialog.Body.Grid(4, Theme.SmallGap);
        tools.Tile("open_picture", Texts.OpenPicture, Icons.OpenFile).OnClick(cropper.huo_f_a);
        var left = tools.Tile("turn_left", Texts.TurnPictureLeft, Icons.TurnLeft).OnClick(() => cropper.sz_tu_xz(1));
        var right = tools.Tile("turn_right", Texts.TurnPictureRight, Icons.TurnRight).OnClick(() => cropper.sz_tu_xz(0));
        // Keeping runs the same close_set_tu as the No button, and load_jie_tu besides.
        keep = tools.Tile("keep_picture", Texts.KeepPicture, Icons.Background).OnClick(cropper.close_set_tu);
        keep.Clicked += cropper.load_jie_tu;
        dialog.No.OnClick(cropper.close_set_tu);
        needPicture = [left, right, dialog.Yes.OnClick(cropper.jie_tu)];

        var notice = dialog.Body.Row(Theme.NarrowGap, Align.Center).With(box => box.Margin = new Edges(0, Theme.SmallGap, 0, 0));
        notice.Label(set_bg_c.xx_txt, TextStyle.Heading).Node.Box!.MinSize = new(2 * Theme.SmallSize + 6, 0);
        notice.Label(set_bg_c.tip_txt, TextStyle.Hint);
    }

    public static PicturePanel Build(Stage stage, string slot, set_bg chooser)
    {
        var dialog = Dialog.Under(stage.Dialogs, slot, Texts.ChoosePicture, null, Texts.UsePicture);
        return dialog.Root.Add(new PicturePanel(dialog, slot, chooser));
    }

    /// <summary>Shows the panel, and the system's open dialog with it.</summary>
    public void Open()
    {
        sheng.click.Play();
        Node.Active = true;
        cropper.huo_f_a();
    }

    /// <summary>
    /// Tied to the panel being enabled and disabled rather than to its buttons, so hui_fu_ti runs
    /// whichever way the panel is hidden.
    /// </summary>
    protected override void OnEnable() => mode.sz_ti();

    protected override void OnDisable() => mode.hui_fu_ti();

    protected override void LateUpdate()
    {
        bool hasPicture = cropper.tu_ti is not null;
        foreach (var button in needPicture) button.Interactable = hasPicture;
        keep.Interactable = cropper.HasStoredPicture;
        prompt.Value = (Services.Current.Pictures.HasDialog ? Texts.OpenOrDrop : Texts.OnlyDrop).Text;
        // While a picture is opening, the last fault is held back, so that it does not stand over
        // the working text.
        fault.Value = cropper.Opening ? "" : Texts.Of(cropper.Fault)?.Text ?? "";
        hint.Enabled = hasPicture && cropper.Fault is PhotoFault.None && !cropper.Opening;
        working.Value = cropper.Opening ? Texts.OpeningPicture.Text : "";
    }

    /// <summary>So that what is in the frame is what the background will show.</summary>
    private static void TakeWindowShape(Box frame, Vector2 canvas)
    {
        float width = Math.Min(FrameWidth, canvas.X - 2 * (Theme.Margin + Theme.Padding + Theme.SmallGap));
        // One factor for both sides keeps the window's shape; the tighter limit wins. If the side
        // gaps leave 760 free, a canvas of 1600 by 900 gives min(0.475, 0.647), a frame of 760 by
        // 427.5. At 1000 by 600 the height decides: 282 / 600 = 0.47, so 470 by 282.
        var size = canvas * Math.Min(width / canvas.X, (canvas.Y - Surroundings) / canvas.Y);
        (frame.Width, frame.Height) = (size.X, size.Y);
    }

    private static void BuildPreview(Node root)
    {
        root.Add(new Box { Floats = true, Width = 0, Height = 0 });

        // The ground that the see-through parts of a picture will have once it is stored.
        root.Add(new Image { Color = Color.White });
        root.Add(new RectCollider());
        var turned = root.Area("xz_tu_obj", new Box { Floats = true }).Add(new Image());
        // Needs the image made just above, and must itself exist before the widget below can pass
        // its presses on to it.
        var placing = root.Add(new set_tu_scale { xz_tu_obj = turned });
        root.Add(new Widget { TakesGestures = true }).Pressed += placing.move_yu_lan;
    }
}
