namespace Zivuveri.Content;

/// <summary>A view for each set of instructions that opens by itself, one with all of them, and the information page.</summary>
public static class Instructions
{
    public static void Register(Assets assets) => assets.AddTemplate(sm_to_set.path, Hint);

    /// <summary>Returns the close buttons of the two views that the menu opens.</summary>
    public static (shuo_ming_close Topics, shuo_ming_close Information) Build(Stage stage, ads ads)
    {
        stage.Controller.sm_ye_shu_js = KeepBannerAway(FirstUse(stage, Topic.Basics));
        stage.Controller.sm_rms_ye_shu_js = KeepBannerAway(FirstUse(stage, Topic.Props));
        stage.Palette.Node.Add(new tsp_shuo_ming { sm_ye_shu_js = FirstUse(stage, Topic.Palette) });

        var topics = TopicView(stage);
        topics.sm_all.Add(new sm_set_ads_by_active { ads = ads.Node, sm_all = topics.sm_all });
        return (topics, InformationView(stage, ads));

        ye_shu KeepBannerAway(ye_shu pager)
        {
            pager.Node.Add(new sm_set_ads_by_active { ads = ads.Node, sm_all = pager.sm_close.sm_all });
            return pager;
        }
    }

    private static ye_shu FirstUse(Stage stage, Topic topic)
    {
        var (card, close) = View(stage, "sm_" + topic.Name);
        var pager = PageSet(stage, card, topic, close);
        Heading(pager.Node.Children[0], topic);
        return pager;
    }

    private static shuo_ming_close TopicView(Stage stage)
    {
        var (card, close) = View(stage, "sm_all");
        var menu = card.Column(name: "menu_ui");
        TopRow(menu).Label(Texts.Instructions, TextStyle.Title).Node.Box!.Margin = new Edges(Theme.SmallGap, 0);
        var list = menu.Grid(1, Theme.WideGap).With(box =>
            (box.Grow, box.Adapt) = (1, (grid, canvas) => grid.Columns = Theme.IsTall(canvas) ? 1 : Topic.All.Count));

        var sets = Topic.All.Select(topic => PageSet(stage, card, topic, close).Node.Hidden()).ToArray();
        foreach (var set in sets)
        {
            set.Children[0].HeaderButton("sm_back", Texts.Topics, Icons.Topics)
                .Add(new sm_close { Pages = set, menu_ui = menu });
            set.Add(new Active_on_off_by_kai_guan { guan_onEnable = [menu] });
        }
        menu.Add(new shuo_ming_mune
        {
            show_button = [.. Topic.All.Select(topic => TopicButton(list, topic))],
            show_close_obj = sets,
        });
        menu.Add(new Active_on_off_by_kai_guan { kai_onEnable = [close.Node] });
        close.sm_all.Add(new Active_on_off_by_kai_guan { guan_onDisable = sets, kai_onDisable = [menu] });
        return close;
    }

    private static Node TopicButton(Node list, Topic topic)
    {
        var cell = list.Cell(topic.Name)
            .With(box => (box.Flow, box.Gap, box.Padding) = (Flow.Column, Theme.SmallGap, Theme.WideGap));
        cell.Area("cover", new Box { Grow = 1 }).Add(new no_sm_dhys { txt_path = Sketch.Still(topic.Cover) });
        cell.Label(topic.Title, TextStyle.Title with { Align = Align.Center });
        return cell;
    }

    private static shuo_ming_close InformationView(Stage stage, ads ads)
    {
        var root = stage.Overlays.Scrim("infor_all");
        root.Add(new set_infor { ads = ads.Node });
        var card = root.Panel("card", Theme.DialogWidth)
            .With(box => (box.Padding, box.Gap) = (Theme.DialogPadding, Theme.SmallGap));
        card.Area("cover", new Box { Height = Theme.DialogWidth * 0.6f, Margin = new Edges(0, 0, 0, Theme.Gap) }).AsEasel()
            .Add(new no_sm_dhys { txt_path = Sketch.Still(BasicSketches.Cast) });
        card.Label("Zivuveri", TextStyle.Title with { Size = Theme.HeadlineSize, Align = Align.Center });
        card.Label(Texts.Tagline, TextStyle.Control);
        card.BareText(TextStyle.CentredHint).Node.Add(new ugui_txt_by_language_ver { txt = Texts.Version });
        card.Label(Texts.NoStore, TextStyle.CentredHint).Node.Box!.Margin = Theme.WideGap;
        return Closer(stage, card.Button("infor_close", Texts.Close), root, zhuangtai.INFOR, Icons.About);
    }

    /// <summary>A card over a dimmed window, with a close button in its corner.</summary>
    private static (Node Card, shuo_ming_close Close) View(Stage stage, string name)
    {
        var root = stage.Overlays.Scrim(name);
        var card = root.Area("card", new Box { Margin = Theme.Margin, Padding = Theme.Padding }).AsPanel();
        card.Box!.Adapt = (box, canvas) => box.MaxSize = Theme.IsTall(canvas) ? Theme.TallCard : Theme.WideCard;
        var close = card.HeaderButton("sm_close", Texts.Close, Icons.Close)
            .With(box => (box.X, box.Y) = (Align.End, Align.Start));
        return (card, Closer(stage, close, root, zhuangtai.SHUO_MING, Icons.Help));
    }

    private static shuo_ming_close Closer(Stage stage, Node button, Node view, zhuangtai mode, Texture sprite) =>
        button.Add(new shuo_ming_close
        {
            sm_all = view,
            zt_shu = mode,
            set_close_js = stage.Menu.Closer,

            // The whole button would swell out of the window.
            set_obj = stage.Menu.Opener.obj!.At("icon")!,
            sprite = sprite,
        });

    private static Node TopRow(Node column) => column.Row().With(box => box.Height = Theme.Target);

    private static void Heading(Node row, Topic topic)
    {
        row.Icon(Icons.Help, Theme.SoftInk).Node.Box!.Margin = new Edges(Theme.SmallGap, 0, 0, 0);
        row.Label(topic.Title, TextStyle.Control with { Color = Theme.SoftInk, Bold = true });
    }

    /// <summary>
    /// A column of an empty top row, the pages and their buttons. On the last page, done takes the place of next.
    /// </summary>
    private static ye_shu PageSet(Stage stage, Node card, Topic topic, shuo_ming_close close)
    {
        var set = card.Column(name: topic.Name + "_pages");
        TopRow(set);
        var stack = set.Area("pages", new Box { Grow = 1 });
        var pages = topic.Pages.Select((page, i) =>
            stack.Area(number_text.Of(i)).Hidden().Add(new no_sm_dhys { txt_path = page.Template }).Node);

        var buttons = set.Grid(3).With(box => box.Margin = new Edges(0, Theme.SmallGap, 0, 0));
        var back = buttons.Button("zuo", Texts.Previous, Icons.Previous, Tone.Quiet).With(box => box.X = Align.Start);
        var label = buttons.Label("", TextStyle.Control with { Color = Theme.SoftInk });
        var next = Onward(buttons, "you", Texts.Next, Icons.Next);
        var done = Onward(buttons, "done", topic.Done, Icons.Check).Hidden();

        var pager = set.Add(new ye_shu { tips = [.. pages], txt = label, sm_close = close, sm_wan_txt = topic.FinishedKey });
        back.Add(new ye_shu_huan { ye_shu_js = pager });
        next.Add(new ye_shu_huan { ye_shu_js = pager });
        Closer(stage, done, close.sm_all, close.zt_shu, close.sprite);
        pager.tips[^1].Add(new Active_on_off_by_kai_guan
        {
            kai_onEnable = [done],
            guan_onEnable = [next],
            kai_onDisable = [next],
            guan_onDisable = [done],
        });
        return pager;
    }

    private static Node Onward(Node parent, string name, Phrase label, Painting icon)
    {
        var button = parent.Button(name, label, tone: Tone.Primary)
            .With(box => (box.X, box.Width) = (Align.End, 3 * Theme.ButtonHeight));
        button.Icon(icon, Theme.OnAccent);
        return button;
    }

    /// <summary>A badge that pops up in the middle of the window, and then flies off.</summary>
    private static void Hint(Node root)
    {
        var holder = root.AddChild("sm_to_set");
        var flier = holder.AddChild("flier");
        var disc = flier.Area("disc", new Box { Width = Theme.TileHeight, Height = Theme.TileHeight });
        disc.Add(new Image { Color = Theme.Accent, Radius = Theme.TileHeight / 2, Shadow = Theme.PanelShadow });
        var sprite = disc.Icon(null, Theme.OnAccent, Theme.Target - Theme.SmallGap);
        disc.Add(new sm_to_set_false_when_share());
        sprite.Node.Add(new sm_to_set_false_when_share());
        var hint = holder.Add(new sm_to_set { Sprite = sprite });
        flier.LocalScale = Vector3.Zero;
        root.Add(new WhenShown(_ => hint.pop_up()));
    }
}
