/*
 * Builds the catalogue from which props are added, and the dialogs for adding and deleting one.
 * Build first puts the store of props on the stage, because the catalogue's count, its cells and
 * the adding dialog all use that same store. A cell leads to the adding dialog, and one
 * rms_create_last_sure answers both that dialog and the one for typing a text. DeleteDialog stands
 * apart from this: Posing calls it and gives the answers to its picker.
 */
namespace Zivuveri.Content;

/// <summary>The catalogue on the menu's page of props, and the dialogs that add and delete a prop.</summary>
public static class PropScreens
{
    private const float CellHeight = 108;

    public static void Build(Stage stage)
    {
        var props = stage.PropsRoot.Add(new all_rms_date { rms_obj_all = PropTemplates.All });
        // AddDialog runs before Catalogue is entered, so the cells can be given a finished dialog.
        Catalogue(stage.Menu.Props, props, AddDialog(stage, props));
    }

    /// <summary>The dialog that the picker opens on a long press. Returns its two buttons.</summary>
    public static (rms_shan_last_sure Yes, rms_shan_last_sure No) DeleteDialog(Stage stage)
    {
        var dialog = Dialog.Under(stage.Dialogs, "rms_shan_last_sure", Texts.DeleteThisProp, null, Texts.Delete, Tone.Danger);
        (dialog.Yes.Name, dialog.No.Name) = ("date_last_sure_yes", "date_last_sure_no");

        // Low down, because the prop that it asks about is usually in the middle.
        dialog.Card.With(box => (box.Y, box.Margin) = (Align.End, box.Margin with { Bottom = Theme.ToolbarHeight }));
        dialog.Body.Option(option.rms_shan_this_includ_c, Texts.DeleteFollowers, zhuangtai.RMS_SHAN);
        // The tuple is made from left to right, and that order is needed: Answers attaches the
        // behaviours, and only then can the one on the No button be fetched.
        return (dialog.Answers(root => new rms_shan_last_sure { dialog = root }), dialog.No.Get<rms_shan_last_sure>());
    }

    private static void Catalogue(Node page, all_rms_date props, rms_create_last_sure dialog)
    {
        var section = page.Section(Texts.AddAProp);
        section.SectionCount().Add(new rms_max_tip { rms_date_js = props });
        var cells = section.GridOfNine(aspect: null);
        var (previous, label, next) = section.Pager();
        section.Label(Texts.PropLimit, TextStyle.CentredHint);

        // The last page, counted from 0. Taking one off first avoids an empty page when the kinds
        // fill the pages exactly: with nine cells, 9 kinds give 8 / 9 = 0 and 10 kinds give 9 / 9
        // = 1.
        var pages = section.Add(new xuan_rms_ck
        {
            max = (PropKind.All.Count - 1) / xuan_rms_ck.Cells,
            jian_b = previous.OnClick(),
            jia_b = next.OnClick(),
            ye_shu_txt = label,
        });
        foreach (var (place, cell) in cells.Index())
        {
            // A cell knows its place, from 0, and the pager, not a fixed prop, so the same cells
            // can serve every page.
            cell.With(box => box.Height = CellHeight)
                .Add(new create_obj { ck_shu = place, ck_shu_js = pages, rms_create_last_sure_js = dialog, rms_date_js = props });
        }
    }

    private static rms_create_last_sure AddDialog(Stage stage, all_rms_date props)
    {
        var dialog = Dialog.Under(stage.Dialogs, "rms_create_last_sure", Texts.AddThisProp, null, Texts.AddProp);
        var preview = dialog.Body.Area("preview", new Box { Padding = Theme.Gap });
        preview.Add(new Image { Color = Theme.Well, Radius = Theme.Radius });

        // The text prop is made however the typing ends, so this dialog offers no way back.
        var typing = Dialog.Under(stage.Dialogs, "txt_bg", Texts.TypeText, null, Texts.Done).WithoutNo();
        var field = typing.Body.TextField("keyinput", rms_create_last_sure.placeholder, lines: 5);
        typing.Body.Label(Texts.TypeTextHint, TextStyle.Hint);

        // Made after both dialogs, since it takes the root and the field of the typing one. The
        // handlers below are its methods, so they can only be attached afterwards.
        var adding = dialog.Root.Add(new rms_create_last_sure
        {
            close_obj = stage.Menu.Closer,
            rms_date_js = props,
            set_yu_lan_rms = preview.Add(new set_yu_lan_rms()),
            txt_bg = typing.Root,
            keyinput = field,
        });
        dialog.No.OnClick(adding.press_no);
        dialog.Yes.OnClick(adding.press_yes);
        typing.Yes.OnClick(adding.FinishTyping).Clicked += sheng.click.Play;
        return adding;
    }
}
