/*
 * Builds the page of hand slots: a grid of nine cells, then two dialogs, then a save and a load
 * button. The buttons come last in Fill, because each holds the grid and both dialogs. FirstSave
 * makes the plain saving dialog. OverwriteOrLoad makes one dialog for two actions, whose heading,
 * arrow and words follow the action currently set in it.
 */
namespace Zivuveri.Content;

/// <summary>The nine hand slots, with their two dialogs.</summary>
public static class HandPage
{
    private const float PreviewHeight = 124;

    private static readonly figure_family[] Humans = [figure_family.nan, figure_family.nv];

    public static void Fill(Stage stage, Node page)
    {
        var hands = Sitters.Hands();
        var grid = new slot_grid(page.SlotCells(() => new set_shou_ck { Hands = hands }));
        page.Add(new date_shou_ck { date_ck = grid });
        // Each dialog is built once here and shared by both buttons below, so a choice made
        // through one button acts on the same objects as the other.
        var (first, again) = (FirstSave(stage), OverwriteOrLoad(stage, grid, hands));

        foreach (var button in page.Grid(2).SaveAndLoad())
        {
            button.Add(new save_load_shou
            {
                date_ck = grid,
                mor_int = [.. Humans.SelectMany(figure_slot.Of)],
                date_last_sure_js = again,
                date_first_last_sure_js = first,
            });
        }
    }

    private static date_shou_last_sure_first FirstSave(Stage stage)
    {
        var dialog = Dialog.Under(stage.Dialogs, "date_shou_last_sure_first", Texts.Save, Texts.FirstHandsTip, Texts.Save);
        var entries = dialog.Body.FigureEntries(() => Texts.FromFigure, Humans);
        var chooser = dialog.Root.Add(new date_shou_na_nv_first { n_v_all = entries });
        var yes = dialog.Answers(root => new date_shou_last_sure_first { dialog = root, Chooser = chooser });
        // Given as a function that reads the slot when the words are needed, so the number follows
        // the chosen slot and not the one at build time.
        dialog.Says(() => Texts.SaveToSlot.With(yes.Slot.Number));
        return yes;
    }

    private static date_shou_last_sure OverwriteOrLoad(Stage stage, slot_grid grid, hand_pair hands)
    {
        var dialog = Dialog.Under(stage.Dialogs, "date_shou_last_sure", Texts.Load, message: null, Texts.Load);
        var (saved, arrow, live) = dialog.Body.Comparison(Texts.InSlot, Texts.OnFigure, PreviewHeight);
        saved.Node.Children[0].Add(new relex_last_sure_shou_ck_date { Hands = hands, date_ck = grid });
        // The arrow points right when unturned, from the saved hands to those on the figure, which
        // is the way a load goes. Half a turn, 180 degrees, makes it point from the figure to the
        // slot for an overwrite.
        arrow.Add(new WhenShown(_ => arrow.LocalEuler = new(0, 0, Loading() ? 0 : 180)));
        var chooser = dialog.Root.Add(new date_shou_na_nv
        {
            n_v_all = dialog.Body.FigureEntries(() => Loading() ? Texts.OntoFigure : Texts.FromFigure, Humans),
            shou_ck_js = live.Node.Add(new relex_last_sure_shou_ck { Hands = hands }),
        });
        var sides = dialog.Body.Column(0);
        sides.Label(Texts.WhichHands, TextStyle.Heading);
        sides.Option(option.relex_shou_zuo, Texts.FiguresLeftHand, zhuangtai.LAST_SURE);
        sides.Option(option.relex_shou_you, Texts.FiguresRightHand, zhuangtai.LAST_SURE);

        var yes = dialog.Answers(root => new date_shou_last_sure { dialog = root, Chooser = chooser });
        dialog.Says(() => (yes.s_or_l, yes.Slot.Number));
        return yes;

        // Looks the component up when called, because the lambdas above are created before Answers
        // adds it. They have no meaningful result until that has happened.
        bool Loading() => dialog.Yes.Get<date_shou_last_sure>().s_or_l is save_or_load.load;
    }
}
