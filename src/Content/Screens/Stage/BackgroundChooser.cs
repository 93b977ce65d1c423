/*
 * Builds the background panel and wires it to its toolbar button. Backgrounds.All, the buttons and
 * the options areas run in parallel: one index picks the background, its cell and its options, and
 * a press passes that index to set_bg. The plain background gets a colour button and a gradient
 * switch, and the two picture slots each get a thumbnail and a picture panel. Opening and closing
 * go through top_ui_bg, which shares the animator that moves the panel.
 */
namespace Zivuveri.Content;

/// <summary>The background button, and the panel with a likeness of each background and the options of the chosen one.</summary>
public static class BackgroundChooser
{
    private const int ThumbnailPixels = 320;

    public static void Build(Stage stage)
    {
        BareFloor.Lay(stage.Root);
        var holder = stage.Windows.Area("set_bg");
        var panel = holder.SidePanel("bg_panel").Hidden();
        stage.Handles.Node.Get<HandleView>().BackgroundPanel = panel.Box;
        var close = panel.Header(Texts.Background);
        var grid = panel.Grid(4, Theme.SmallGap);
        Node[] buttons = [.. Backgrounds.All.Select((background, index) => Choice(grid, index, background))];
        // Created without a parent and handed to the chooser. It floats, so it takes up no room
        // among a cell's contents.
        var frame = new Node("ui_bian");
        frame.Add(new Box { Floats = true });
        frame.Add(new Image { Color = Color.Clear, Radius = Theme.Radius, Border = 2, BorderColor = Theme.Accent });

        var optionsRow = panel.Area("options", new Box { Height = Theme.ButtonHeight });
        // The names come from the buttons, as in "bg_0_options", so the buttons must exist first.
        Node[] options = [.. buttons.Select(button => optionsRow.Area(button.Name + "_options").Hidden())];
        var chooser = holder.Add(new set_bg { uis = buttons, ui_ms = options, ui_bian = frame, tsp_js = stage.Palette });
        // The index is a new variable in each round, so every handler keeps its own number.
        foreach (var (index, background) in Backgrounds.All.Index())
        {
            buttons[index].OnClick(() => chooser.seting_bg(index));
            if (background.Note is { } note) options[index].Label(note, TextStyle.CentredHint);
        }
        OfferColour(buttons[bg_date.Plain], options[bg_date.Plain], chooser);
        OfferPicture(bg_date.FirstPicture, bg_date.bg_xiangce);
        OfferPicture(bg_date.SecondPicture, bg_date.bg_xiangji);

        // The panel slides in, but goes at once: a panel that was still fading could be pressed after it had closed.
        var animator = holder.Add(new Animator());
        // At t = 0 the panel is transparent and one gap away from its place; at t = 1 it is opaque
        // and at rest. Active follows the condition and not t, so it turns false while t is still
        // falling.
        animator.Blend(InSight, t =>
            (panel.Active, panel.Opacity, panel.LocalPosition) = (InSight(animator), t, new(0, (t - 1) * Theme.Gap, 0)));
        var button = Toolbars.Button(stage.Toolbars.TopCenter, "background", Texts.Background, Icons.Background).OnClick();
        var opener = holder.Add(new top_ui_bg { set_bg_button = button, dong_hua = animator, set_bg_js = chooser });
        close.OnClick(opener.close_seting_bg);

        void OfferPicture(int index, string slot)
        {
            var thumbnail = buttons[index].Children[0];
            thumbnail.Add(new bg_2_3_set { tu_name = slot, tu = thumbnail.Get<Image>(), LongestSide = ThumbnailPixels });
            options[index].Button("choose_picture", Texts.ChoosePicture, Icons.OpenFile)
                .OnClick(PicturePanel.Build(stage, slot, chooser).Open);
        }
    }

    /// <summary>The panel steps aside for the palette and the picture panel.</summary>
    private static bool InSight(Animator animator) => animator.GetBool(top_ui_bg.set_bg) && camera_0.zt_shu is zhuangtai.SET_BG;

    /// <summary>
    /// The likeness must stay the cell's first child, because OfferColour and OfferPicture find it
    /// as Children[0].
    /// </summary>
    private static Node Choice(Node grid, int index, Background background)
    {
        var cell = grid.Cell($"bg_{index}", Tone.Quiet)
            .With(box => (box.Flow, box.Gap, box.Padding) = (Flow.Column, 2, Theme.SmallGap + 1));
        cell.Area("likeness", new Box { Aspect = 1.5f }).Add(Likeness(background.Thumbnail, Fit.Cover));
        cell.Label(background.Name, TextStyle.Caption);
        return cell;
    }

    private static Image Likeness(Texture? art, Fit fit) =>
        new() { Texture = art, Fit = fit, Radius = Theme.Radius - Theme.SmallGap };

    /// <summary>
    /// The swatch and the switch are given the same node name, so both refer to the plain
    /// background. The gradient lies over the swatch's own likeness as a separate node, which
    /// set_bg_an receives.
    /// </summary>
    private static void OfferColour(Node button, Node options, set_bg chooser)
    {
        string name = bg_date.NodeName(bg_date.Plain);
        var swatch = button.Children[0];
        var gradient = swatch.Area("gradient").Add(Likeness(BackgroundArt.Gradient, Fit.Stretch));
        swatch.Add(new set_bg_an { bg_name = name, mr_color = Theme.PlainBackground, i_jian_bian = gradient.Node });

        var row = options.Row(Theme.Padding);
        row.Button("pick_colour", Texts.PickColour, Icons.Colour).With(box => box.Grow = 1).OnClick(chooser.seting_color);
        var gradientSwitch = row.Switch("gradient_switch", Texts.Gradient);
        gradientSwitch.Add(new set_bg_jian_bian_an { bg_name = name });
        gradientSwitch.OnClick(chooser.seting_jian_bian);
    }
}
