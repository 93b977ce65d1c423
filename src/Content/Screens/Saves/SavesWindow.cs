namespace Zivuveri.Content;

/// <summary>The window of saves and its toolbar button. What is in the window is built when it is first opened.</summary>
public static class SavesWindow
{
    public static void Build(Stage stage)
    {
        var date = stage.Windows.Area("l").Area("date");
        var frame = Frame(date, "date_all");
        var bg = frame.PopupBackdrop("date_bg", Align.Start);
        var content = frame.WindowContent("date_close").Hidden();
        content.Add(WhenShown.FadeIn());
        stage.Toolbars.MakeWayFor(bg);
        var closer = content.Add(new date_close { bg = bg, obj = content.Header(Texts.Saves, "close_saves") });
        var button = Toolbars.Button(stage.Toolbars.TopLeft, "saves", Texts.Saves, Icons.Saves);
        date.Add(new date_main { date_close_js = closer, obj = button });

        content.Add(WhenShown.Once(_ => content.TabbedPages(
            zhuangtai.DATE,
            ("man", Texts.Man, Icons.Figure, page => PosePage.Fill(stage, page, figure_family.nan)),
            ("woman", Texts.Woman, Icons.Woman, page => PosePage.Fill(stage, page, figure_family.nv)),
            ("horse", Texts.Horse, Icons.Horse, page => PosePage.Fill(stage, page, figure_family.horse)),
            ("hands", Texts.Hands, Icons.Hand, page => HandPage.Fill(stage, page)),
            ("scenes", Texts.Scenes, Icons.Background, page => ScenePage.Fill(stage, page)))));
    }

    /// <summary>The window's place. In a narrow window it is only as tall as cells of a good shape need.</summary>
    public static Node Frame(Node parent, string name)
    {
        var frame = parent.WindowFrame(name, Theme.SavesWidth, Align.Start);
        frame.Box!.Adapt += (box, canvas) =>
            box.Height = Theme.Snug(Theme.SavesChrome + 1.3f * Math.Min(Theme.SavesWidth, canvas.X), canvas.Y);
        return frame;
    }
}
