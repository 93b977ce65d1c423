namespace Zivuveri.Content;

/// <summary>The menu's twelve figure buttons and their count.</summary>
public static class FigureButtons
{
    private const float CellHeight = 116;

    public static void Build(Stage stage)
    {
        var section = stage.Menu.Figures.Section(Texts.OnStage);
        section.Children[0].Label("", TextStyle.Heading).Node.Add(new mor_max_tip { mor_set_by_id = stage.Figures });
        var grid = section.Grid(4, Theme.Gap - 2);
        foreach (var slot in figure_slot.All.OrderBy(slot => slot.Family))
        {
            grid.FigureCell(slot.PresenceKey, slot).With(box => box.Height = CellHeight).Add(new set_jue_se
            {
                txt = new option(slot.PresenceKey, slot.PresenceDefault),
                mor_shu = slot,
                mor_set_by_id = stage.Figures,
                un_do_js = stage.History,
                set_close = stage.Menu.Closer,
            });
        }
    }
}
