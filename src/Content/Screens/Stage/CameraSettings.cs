/*
 * Adds the camera's items to the menu and builds the settings panel with its three tabs: field of
 * view, fisheye and sensitivity. Build gives set_set_txt the two menu items, the parts of the
 * handle height dialog, and a template that calls BuildPanel with a root. In the panel, pages,
 * titles and tabs correspond by position, and set_camera_xuan_sz gets the pages and tab plates.
 * Each page pairs a slider with the component that uses it.
 */
namespace Zivuveri.Content;

/// <summary>The camera's items in the menu, and the settings panel that one of them opens.</summary>
public static class CameraSettings
{
    private const float DialSize = 76;

    /// <summary>Beyond this the middle of the picture is magnified so much that it blurs.</summary>
    private const float StrongestFisheye = 0.75f;

    public static void Build(Stage stage)
    {
        stage.Rig.Camera.Add(new Fisheye());
        stage.Rig.Camera.Add(new rotate_camera_cs());

        var section = stage.Menu.Scene.Section(Texts.Camera);
        section.Item("reset_camera", Texts.ResetCamera, Icons.HomeView)
            .Add(new reset_camera { set_main = stage.Menu.Opener, camera_js = stage.Controller });
        var height = new HandleHeightDialog(stage);
        // The dialog is built first because the component takes its parts, and is then bound to
        // the finished component. The initialisers run in order and add the menu items as they go,
        // so swapping them would swap the items.
        height.Bind(section.Add(new set_set_txt
        {
            set_c_v = section.Item("set_c_v", Texts.CameraSettings, Icons.Lens).OnClick(),
            set_camera = new Template("set_camera", root => BuildPanel(root, stage)),
            Windows = stage.Windows,
            set_ball_btn = section.Item("set_ball_btn", Texts.HandleHeight, Icons.Rings).OnClick(),
            HeightDialog = height.Root,
            bg_tran = height.Bar,
            ball = height.Fill,
            set_tiao = height.Slider,
        }));
    }

    private static void BuildPanel(Node root, Stage stage)
    {
        root.Add(new Box());
        var panel = root.SidePanel("camera_panel");
        var close = panel.Header(Texts.CameraSettings);
        var tabRow = panel.Grid(3, Theme.SmallGap);
        // The order matters: the titles are paired with the pages by position, and a tab passes
        // its position to sz_xuan_ui.
        Node[] pages = [Page("view"), Page("fisheye"), Page("sensitivity")];
        Phrase[] titles = [Texts.FieldOfView, Texts.Fisheye, Texts.Sensitivity];
        Box[] plates = [.. pages.Zip(titles, (page, title) => Tab(tabRow, page, title))];
        var tabs = panel.Add(new set_camera_xuan_sz { xuan_uis = pages, xuan_btns = plates });
        // The row's children are the whole cells, so a press beside the plate counts too.
        foreach (var (index, tab) in tabRow.Children.Index())
            tab.OnClick(() => tabs.sz_xuan_ui(index)).Clicked += set_camera.chu_ui_sound;

        // The component sits on the root and not on its page, and the panel's close button uses it
        // whichever tab is showing.
        var view = BuildView(pages[0], root, stage);
        close.OnClick(view.close_obj);

        Explain(pages[1], Icons.Fisheye, Texts.FisheyeHint);
        var strength = Scale(pages[1], 0, StrongestFisheye, Texts.NoFisheye, Texts.StrongFisheye);
        pages[1].Add(new set_camera_fisheye { hua_tiao = strength });

        Explain(pages[2], Icons.Orbit, Texts.SensitivityHint);
        // The scale runs from 0 to 2, so its middle is 1.
        var sensitivity = pages[2].Add(new set_camera_xi_shu { xi_shu_tiao = Scale(pages[2], 0, 2, Texts.Slow, Texts.Fast) });
        ResetButton(pages[2], sensitivity.reset_xi_shu).Clicked += set_camera.chu_ui_sound;

        Node Page(string name) => panel.Column(name: name);
    }

    private static set_camera BuildView(Node page, Node root, Stage stage)
    {
        var (dial, words) = Heading(page);

        // The wedge is kept pointing down, so the dial is turned over to show it looking away from the user.
        dial.LocalEuler = new(0, 0, 180);
        var wedge = dial.Area("wedge").Add(new Image { Color = Theme.Accent.Faded(0.55f), Radius = DialSize });
        dial.Area("eye", new Box { Width = Theme.Gap, Height = Theme.Gap })
            .Add(new Image { Color = Theme.Ink, Radius = Theme.Gap });

        // The number is a label of its own, so the component can rewrite it without touching the
        // degree sign. The row has no gap, so the two read as one figure.
        var figures = words.Row(0);
        var degrees = figures.Label("", TextStyle.Title);
        figures.Label("°", TextStyle.Title);
        words.Label(Texts.FieldOfViewHint, TextStyle.Hint);

        // The ends come from set_camera itself, so the slider and the component that reads it keep
        // to one range.
        var slider = Scale(page, set_camera.NarrowestView, set_camera.WidestView, Texts.Narrow, Texts.Wide);
        var view = root.Add(new set_camera
        {
            close_js = stage.Menu.Closer,
            v_txt = degrees,
            jiao_du = wedge,
            view_tiao = slider,
        });
        ResetButton(page, view.reset_view);
        return view;
    }

    /// <summary>The tab's plate changes its height, within a cell that is always large enough to press.</summary>
    private static Box Tab(Node row, Node page, Phrase title)
    {
        var plate = row.Cell(page.Name + "_tab", Tone.Quiet).Area("plate", new Box { Padding = new Edges(Theme.SmallGap, 0) });
        var ground = plate.Add(new Image { Radius = Theme.Radius - 2 });
        plate.Label(title, TextStyle.Control);
        // The colour follows whether the page is active, not the press, so it is right however the
        // page was chosen. At t = 0 the wash is fully transparent.
        plate.Add(new Animator()).Blend(_ => page.Active, t => ground.Color = Theme.AccentWash.Faded(t), seconds: 0.1f);
        return plate.Box!;
    }

    /// <summary>The top of a page: a disc, and a column for words beside it.</summary>
    private static (Node Disc, Node Words) Heading(Node page)
    {
        var row = page.Row(Theme.Padding);
        // A square of 76 whose corner radius is also 76, more than the 38 needed to make it round.
        var disc = row.Area("disc", new Box { Width = DialSize, Height = DialSize });
        disc.Add(new Image { Color = Theme.Well, Radius = DialSize });
        return (disc, row.Column(0).With(box => (box.Grow, box.Y) = (1, Align.Center)));
    }

    private static void Explain(Node page, Painting icon, Phrase hint)
    {
        var (disc, words) = Heading(page);
        disc.Icon(icon, Theme.Accent, size: DialSize / 2);
        words.Label(hint, TextStyle.Hint);
    }

    /// <summary>
    /// Every slider of this panel is made here, so they share the press handler. The side margin
    /// goes on the slider's parent, and so applies to the whole row and not to the slider alone.
    /// </summary>
    private static Slider Scale(Node page, float min, float max, Phrase least, Phrase most)
    {
        var slider = page.SliderBetween("slider", min, max, least, most);
        slider.Node.Parent!.Box!.Margin = new Edges(Theme.SmallGap, 0);
        slider.Pressed += set_camera.ui_an_xia;
        return slider;
    }

    /// <summary>
    /// Returns the button so that a caller can add to Clicked, as the sensitivity page does for its
    /// sound.
    /// </summary>
    private static Button ResetButton(Node page, Action reset) => page.Button("reset", Texts.Reset, Icons.Reset).OnClick(reset);
}
