/*
 * Assembles the backup window for one family of figures and connects its three workers. The
 * icloud_uis panel holds the page and the choices, cloud_transport carries out uploads, downloads,
 * renames and deletions, and cloud_report shows their status and puts questions. A transfer runs
 * from the Yes button of its dialog, through the handler that Transfer.Wire adds, to the
 * transport. The order in Build follows from this: dialogs and cells first, then the panel that
 * takes them, then the transport that takes the panel, and the handlers that need both last.
 */
namespace Zivuveri.Content;

/// <summary>
/// The backup of one family's poses. It lies exactly over the window of saves, and has four dialogs of its own.
/// </summary>
public static class BackupPanel
{
    private const float PageFieldWidth = 60, StatusHeight = 18, LostPoseHeight = 150;

    /// <summary>The width of the pages of a transfer dialog, over their height.</summary>
    private const float TransferAspect = 0.82f;

    /// <summary>
    /// Builds the window hidden and returns its panel. The closed action goes to the header's close
    /// button.
    /// </summary>
    public static icloud_uis Build(Stage stage, figure_family family, Template slotSitter, Action closed)
    {
        var root = stage.Dialogs.Area("icloud_uis").Hidden();
        root.Add(new RectCollider());
        root.Add(new sz_zt_onDisable { zt_shu = zhuangtai.DATE });
        var content = SavesWindow.Frame(root, "frame").AsPanel().WindowContent("content");
        content.Header(Texts.Backup, "close_backup").Closes(root, closed);
        // Children[0] is the header only because it was added first. This text and the next are
        // worked out at each showing, so a changed language or folder appears when the window is
        // next opened.
        content.Children[0].Words().Says(() => Texts.BackupOf.With(Texts.Of(family).Text));
        content.Label("", TextStyle.Hint).Says(() => Texts.BackupFolder.With(Services.Current.Backup.Location));

        var names = content.Row();
        var pages = names.Dropdown("page_names");
        pages.Node.Box!.Grow = 1;
        var renameButton = names.Button("rename", Texts.Rename, Icons.Rename);
        // One capture behaviour serves all the cells, so it is made before the factory below,
        // which runs once for each cell.
        var capture = root.Add(new ck_mor_jie_tu { ck_obj = Sitters.Of<set_gj_jie_tu>(family) });
        var cells = content.SlotCells(() => new set_gj_cloud { jie_tu_cs = capture, Damaged = Texts.DamagedSlot });
        foreach (var cell in cells) cell.Node.Children[0].Add(new ck_mor_read_cloud());
        var (previous, label, next) = content.Pager();
        var status = content.Label("", TextStyle.Caption with { Bold = true });
        // The height is fixed because the text starts empty; the tiles below would otherwise move
        // when a status comes or goes.
        status.Node.Box!.Height = StatusHeight;
        var actions = content.Grid(3);

        var rename = Dialog.Under(root, "rename_page", Texts.NamePage, message: null, Texts.Rename);
        // Both transfers come before the panel, whose initialiser takes their pickers and the
        // upload's Yes button. What that button does is added by Wire, once the panel and the
        // transport exist.
        var upload = new Transfer(root, family, slotSitter, up: true);
        var download = new Transfer(root, family, slotSitter, up: false);
        var panel = root.Add(new icloud_uis
        {
            Family = family,
            cloud_objs = new(cells) { max_ye_shu = icloud_uis.Pages, jian_btn = previous.OnClick(), jia_btn = next.OnClick() },
            ye_shu_txt = PageField(label),
            ye_shu_drop = pages,
            sz_ye_shu_name_input = rename.Body.TextField("page_name", maxLength: cloud_transport.LongestName),
            up_load_btn = actions.Tile("upload", Texts.Upload, Icons.Upload).Opens(upload.Dialog.Root),
            down_load_btn = actions.Tile("download", Texts.Download, Icons.Download).Opens(download.Dialog.Root),
            cloud_shan_btn = actions.Tile("delete", Texts.Delete, Icons.Bin).OnClick(icloud_uis.shan_cloud_mor),
            date_upload_objs = upload.Picker,
            date_objs = download.Picker,
            upload_yes = upload.Yes,
        });
        var transport = root.Add(new cloud_transport
        {
            Panel = panel,
            Report = Report(stage, root, family, slotSitter, status),
            Working = Texts.BackupWorking,
            Damaged = Texts.DamagedFiles,
            DeleteWarning = Texts.DeleteBackup,
        });

        // Added here because the transport needs the finished panel, and so did not exist when the
        // tile was made.
        panel.cloud_shan_btn.Clicked += transport.Delete;
        renameButton.Opens(rename.Root).Clicked += panel.sz_ye_shu_name_btn_run;
        rename.No.Closes(rename.Root);
        rename.Yes.Closes(rename.Root, () =>
        {
            // A name that sz_ye_shu_name_ok turns down never reaches the transport.
            if (panel.sz_ye_shu_name_ok()) transport.Rename();
        });
        upload.Wire(
            panel,
            panel.dai_kai_upload_date_ui,
            slot: () => transport.Upload(panel.up_load),
            figure: () => transport.Upload(panel.up_load_mor));
        // These lambdas read the chosen slot at the click, not now. A download into a slot
        // replaces something only if that slot is in use, and passes the slot's number along as
        // poseSlot; a download onto a figure always counts as replacing.
        download.Wire(
            panel,
            panel.dai_kai_date_ui,
            slot: () => transport.Download(
                panel.down_load, replaces: slot_figure_map.IsUsed(family, panel.date_shu), poseSlot: panel.date_shu),
            figure: () => transport.Download(panel.down_load_mor, replaces: true));
        return panel;
    }

    /// <summary>Turns a pager's label into a field for the page's number, with the count of pages after it.</summary>
    private static TextField PageField(Text label)
    {
        var row = label.Node.With(box => (box.Flow, box.Gap, box.Pack) = (Flow.Row, Theme.SmallGap, Align.Center));
        row.Box!.Height = Theme.ButtonHeight;
        // Four characters reach page 9999 at most, so icloud_uis.Pages must stay within that for
        // every page to be open to typing.
        var field = row.TextField("page_number", maxLength: 4);
        field.Node.Box!.Width = PageFieldWidth;
        row.Label($"/{icloud_uis.Pages}");
        return field;
    }

    /// <summary>
    /// Its dialog lies outside the panel, to tell of a slow upload that fails after the panel has closed, and above the other
    /// dialogs, since it may come while one of them asks its own question: beneath that one, it would keep both from answering.
    /// </summary>
    private static cloud_report Report(Stage stage, Node root, figure_family family, Template slotSitter, Text status)
    {
        var dialog = Dialog.Under(stage.Overlays, "cloud_report", Texts.Backup, message: null, Texts.Ok);
        dialog.Root.Add(new InputShield());
        var report = root.Add(new cloud_report { Status = status, Dialog = dialog.Root });
        var lost = Lost("lost_pose", Sitters.Of<set_guan_jie_he_bing_ck3>(family));
        var lostHere = Lost("lost_slot_pose", slotSitter);
        dialog.Body.Label("", TextStyle.Body).Says(() => report.Current.Text);
        // One Yes button serves two sorts of report. If yes would destroy something it reads Ok
        // and is coloured as a danger; otherwise it offers another try in the accent colour.
        dialog.Says(() => report.Current.Title, () => report.Current.Destroys ? Texts.Ok : Texts.TryAgain);
        // The dialog is reused for every report, so the colour and both views are set afresh at
        // each showing; otherwise those of the last report would remain.
        dialog.Root.Add(new WhenShown(_ =>
        {
            dialog.Yes.Renderer!.Color = report.Current.Destroys ? Theme.Danger : Theme.Accent;
            Show(lost, report.Current.Slot);
            Show(lostHere, report.Current.PoseSlot);
        }));
        dialog.Yes.OnClick(() => report.Answer(yes: true));
        dialog.No.OnClick(() => report.Answer(yes: false));
        return report;

        // The pose that yes would lose, of the backup or of this computer.
        slot_cell Lost(string name, Template sitter)
        {
            var view = dialog.Body.SlotView(name);
            view.Node.Box!.Height = LostPoseHeight;
            view.Node.Children[0].Add(new set_guan_jie { ck = sitter });
            return view;
        }

        static void Show(slot_cell view, int? slot)
        {
            // Only null hides the view. Slot 0 is a number like the others, so it matches and is
            // shown.
            if (slot is { } number) view.Become(number);
            else view.Node.Active = false;
        }
    }

    /// <summary>The dialog of an upload or a download, with a tab for the pose slots and one for the figures.</summary>
    private sealed class Transfer
    {
        /// <summary>
        /// Both are filled by the callbacks of TabbedPages in the constructor, so nothing may use
        /// them before that call.
        /// </summary>
        private Node slots = null!, figures = null!;

        public Transfer(Node root, figure_family family, Template slotSitter, bool up)
        {
            var verb = up ? Texts.Upload : Texts.Download;
            Dialog = Dialog.Under(root, up ? "upload_dialog" : "download_dialog", verb, message: null, verb);
            // The slot's number is static and is read at each showing, so the title names the slot
            // chosen at that time.
            Dialog.Says(() => (up ? Texts.UploadToSlot : Texts.DownloadSlot).With(icloud_uis.icloud_date_shu));
            Dialog.No.Closes(Dialog.Root);
            Yes = Dialog.Yes.OnClick();
            Dialog.Body.TabbedPages(
                zhuangtai.SET_ICLOUD,
                ("slots", up ? Texts.FromASlot : Texts.IntoASlot, Icons.Slots, page => slots = page),
                ("stage", up ? Texts.FromAFigure : Texts.OntoAFigure, Icons.Figure, page => figures = page));
            Picker = slots.PagedSlots(() => new set_guan_jie { ck = slotSitter });
            FillFigures(figures, family, up);
            // The parent holds both pages, so setting the shape there keeps the dialog from
            // changing size between the tabs.
            slots.Parent!.Box!.Aspect = TransferAspect;
        }

        public Dialog Dialog { get; }
        public Button Yes { get; }
        public slot_grid Picker { get; }

        /// <summary>
        /// Call this once, after the panel and the transport are made. A second call would add the
        /// handlers again, and one click on Yes would then start two transfers.
        /// </summary>
        public void Wire(icloud_uis panel, Action openPicker, Action slot, Action figure)
        {
            slots.Add(new WhenShown(_ =>
            {
                // Yes is shared with the page of figures, whose behaviour holds it too. Coming
                // back to the slots turns it on again, whatever state it was left in.
                Yes.Interactable = true;
                openPicker();
            }));

            // The comparison shows whatever is staged, and an upload may have staged something else since the slot was chosen.
            Dialog.Root.Add(new WhenShown(_ => panel.FollowChoice()));
            Yes.Clicked += () =>
            {
                // The open tab decides which action runs. It is read after the dialog is hidden,
                // so this relies on a page's own Active staying as it was when a node above it is
                // hidden.
                Dialog.Root.Active = false;
                (figures.Active ? figure : slot)();
            };
        }

        private void FillFigures(Node page, figure_family family, bool up)
        {
            // The comparison runs from source to target, so the two sides change places with the
            // direction. For a download the backup is the source, which makes cloud_wz "from" and
            // mor_wz "to"; for an upload it is the reverse.
            var (from, _, to) = up
                ? page.Comparison(Texts.OnFigure, Texts.InBackup)
                : page.Comparison(Texts.InBackup, Texts.OnFigure);
            var comparison = page.Add(new sc_mor_for_up_down_cloud_mor
            {
                cloud_wz = up ? to : from,
                mor_wz = up ? from : to,
                mor_obj = Sitters.Of<dset_gj_up_down_mor_cloud>(family),
            });
            var entries = page.FigureEntries(() => up ? Texts.FromFigure : Texts.OntoFigure, family);
            page.Add(new cloud_mor_xuan_mor { n_v_all = entries, yes_btn = Yes, mor_cloud_all = comparison });
        }
    }
}
