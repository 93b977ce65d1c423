namespace Zivuveri.Content;

/// <summary>The menu's twelve figure buttons and their count.</summary>
public static class FigureButtons
{
    public static void Build(Stage stage)
    {
        var section = stage.Menu.Figures.Section(Texts.OnStage);
        section.SectionCount().Add(new mor_max_tip { mor_set_by_id = stage.Figures });
        foreach (var (slot, cell) in section.FigureGrid(figure_slot.All, slot => slot.PresenceKey))
        {
            cell.Add(new set_jue_se
            {
                txt = new option(slot.PresenceKey, slot.PresenceDefault),
                mor_shu = slot,
                mor_set_by_id = stage.Figures,
                un_do_js = stage.History,
                set_close = stage.Menu.Closer,
            });
        }

        // A narrow window shows little more than the figure in the middle.
        var hint = section.Label(Texts.OutOfSight, TextStyle.CentredHint).Node;
        section.Box!.Adapt = (_, canvas) => hint.Active = Theme.IsTall(canvas);
    }
}
