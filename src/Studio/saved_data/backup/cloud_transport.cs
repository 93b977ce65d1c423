namespace Zivuveri.Studio;

/// <summary>
/// Carries poses and page names between a backup panel and the <see cref="IBackup"/>: a text for each slot and for each named
/// page, called "man-007" and "man-page-002". It asks before anything is lost, and never waits within a frame.
/// </summary>
public sealed class cloud_transport : Behaviour
{
    public const int LongestName = 40;

    /// <summary>The family's word in the names of its texts.</summary>
    private static readonly string[] Kinds = ["man", "woman", "horse"];

    /// <summary>Counts the fetches, so that one which a later one has overtaken is dropped.</summary>
    private int fetches;
    /// <summary>Counts the writes and deletions, so that a look which began before one of them is not trusted.</summary>
    private int changes;

    public required icloud_uis Panel { get; init; }
    public required cloud_report Report { get; init; }

    /// <summary>The news while the backup is being waited for.</summary>
    public required Phrase Working { get; init; }

    /// <summary>The news of damaged files, given their names.</summary>
    public required Phrase Damaged { get; init; }

    /// <summary>The warning before a deletion, given the slot.</summary>
    public required Phrase DeleteWarning { get; init; }

    private static IBackup Backup => Services.Current.Backup;

    /// <summary>Runs one of the panel's uploads, and stores what that stages in the chosen slot.</summary>
    public void Upload(Action stage)
    {
        stage();
        Upload(icloud_uis.icloud_date_shu, Panel.save_date_txt);
    }

    /// <summary>Runs one of the panel's downloads, after a question if it replaces a pose, such as that of a pose slot.</summary>
    public void Download(Action download, bool replaces, int? poseSlot = null)
    {
        if (replaces) Confirm(ck_mor_read_cloud.down_sure_txt.Text, Go, poseSlot: poseSlot);
        else Go();

        void Go()
        {
            // A slow deletion may have emptied the slot while the dialogs stood open.
            if (!Panel.down_load_btn.Interactable) return;
            download();
            Report.Say(icloud_uis.cg_txt.Text);
        }
    }

    /// <summary>Deletes the chosen slot.</summary>
    public void Delete() => Delete(icloud_uis.icloud_date_shu);

    /// <summary>Stores the name that the panel has just given its page.</summary>
    public void Rename()
    {
        int page = Panel.cloud_ye_shu;
        string name = Settings.GetString(keys.icloud_ye_shu_name(page, Panel.mor_id));
        Exchange(() => new[] { Backup.Write(PageName(page), name + "\n") }, _ =>
        {
            // A fetch that was under way may have brought the old name back meanwhile.
            TakeName(page, name);
            Panel.sz_ye_shu_drop_list();
            Report.Say(icloud_uis.cg_txt.Text);
        });
    }

    protected override void Update()
    {
        if (Settings.GetInt(keys.is_fetch_over, 1) == 0) Fetch();
    }

    /// <summary>The words with our backup's name in place of the service that they were written for.</summary>
    private static string Localized(Phrase words) => words.Text.Replace("iCloud", Backup.Name);

    private static bool Unreachable(Task task) => task.IsFaulted && task.Exception.InnerException is not InvalidDataException;

    private string SlotName(int slot) => $"{Kinds[(int)Panel.Family]}-{slot:000}";

    private string PageName(int page) => $"{Kinds[(int)Panel.Family]}-page-{page:000}";

    private void Upload(int slot, string pose) => Look(slot, (held, damaged) =>
    {
        if (held is null && !damaged) Store();
        else Confirm(Localized(ck_mor_read_cloud.up_sure_txt), Store, damaged ? null : slot);

        void Store() => Change(slot, pose, icloud_uis.save_txt, again: () => Upload(slot, pose));
    });

    private void Delete(int slot) => Look(slot, (held, damaged) =>
    {
        if (held is not null || damaged) Confirm(DeleteWarning.With(slot), Remove, damaged ? null : slot);

        void Remove() => Change(slot, null, icloud_uis.cg_txt, again: () => Delete(slot));
    });

    /// <summary>Reads a slot afresh before it is changed, since another computer may have been at it after the fetch.</summary>
    private void Look(int slot, Action<string?, bool> then)
    {
        int seen = changes;
        Exchange(() => new[] { Backup.Read(SlotName(slot)) }, found =>
        {
            if (seen != changes)
            {
                Look(slot, then);
                return;
            }
            var (held, damaged) = Examine(found[0]);
            Refresh(slot, held, damaged);
            then(held, damaged);
        });
    }

    /// <summary>Writes a slot, or with null deletes it. Another try may come much later, so it looks afresh.</summary>
    private void Change(int slot, string? pose, Phrase news, Action again)
    {
        changes++;
        string name = SlotName(slot);
        Exchange(() => new[] { pose is null ? Backup.Delete(name) : Backup.Write(name, pose + "\n") }, again: again, then: _ =>
        {
            Refresh(slot, pose, damaged: false);
            Report.Say(news.Text);
        });
    }

    private void Confirm(string warning, Action go, int? slot = null, int? poseSlot = null) =>
        Report.Ask(new(ck_mor_read_cloud.sure_txt.Text, warning, Destroys: true, go, slot, poseSlot));

    /// <summary>Makes some calls, and goes on in a frame after their end. If none got through, it offers to try again.</summary>
    private void Exchange<T>(Func<T[]> calls, Action<T[]> then, Func<bool>? outdated = null, Action? again = null) where T : Task
    {
        Run(Await());

        IEnumerable<Wait> Await()
        {
            Report.Say(Working.Text);
            var tasks = calls();
            do yield return Wait.Frame;
            while (!Array.TrueForAll(tasks, task => task.IsCompleted));
            if (outdated?.Invoke() is true) yield break;
            Report.Say("");
            if (!Array.TrueForAll(tasks, Unreachable))
            {
                then(tasks);
                yield break;
            }
            Log.Write($"Backup: {tasks[0].Exception!.InnerException!.Message}");
            Report.Ask(new(Localized(icloud_uis.sb_txt), icloud_uis.retry_txt.Text, Destroys: false,
                again ?? (() => Exchange(calls, then, outdated))));
        }
    }

    private void Fetch()
    {
        Settings.SetInt(keys.is_fetch_over, 1);
        Settings.SetInt(keys.date_ks_shu_cloud, 0);
        int fetch = ++fetches;
        var cells = Panel.cloud_objs.Cells;
        string[] names =
        [
            .. cells.Select(cell => SlotName(cell.Slot)),
            .. Enumerable.Range(1, icloud_uis.is_fetch_name ? icloud_uis.Pages : 0).Select(PageName),
        ];
        Exchange(() => Array.ConvertAll(names, Backup.Read), outdated: () => fetch != fetches || !Running, then: found =>
        {
            List<string> damaged = [];
            for (int i = 0; i < found.Length; i++)
            {
                bool sound = i < cells.Count
                    ? Receive(i, found[i])
                    : !found[i].IsFaulted && TakeName(i - cells.Count + 1, found[i].Result);
                if (!sound) damaged.Add(names[i]);
            }
            icloud_uis.is_fetch_name = false;
            Panel.sz_ye_shu_drop_list();
            if (damaged.Count > 0) Report.Say(Damaged.With(damaged[0] + (damaged.Count > 1 ? " …" : "")));
        });
    }

    private (string? Pose, bool Damaged) Examine(Task<string?> read)
    {
        if (read.IsFaulted) return (null, true);
        if (read.Result is not { } text) return (null, false);
        string? pose = cloud_pose_string.Checked(text, figure_slot.Plain(Panel.Family).JointCount);
        return (pose, pose is null);
    }

    /// <summary>Fills a cell with what was read for it. Returns whether that was a pose or nothing at all.</summary>
    private bool Receive(int index, Task<string?> read)
    {
        var cell = Panel.cloud_objs.Cells[index];
        var (pose, damaged) = Examine(read);
        Note(cell.Slot, pose, damaged);
        Run(cell.Thumbnail<set_gj_cloud>().fetch_hou_kai_shi(index));
        return !damaged;
    }

    private void Refresh(int slot, string? pose, bool damaged)
    {
        if (Note(slot, pose, damaged) is { } cell) Run(cell.Thumbnail<set_gj_cloud>().kai_shi());
        if (Running) Panel.FollowChoice();
    }

    /// <summary>Records what a slot holds. Returns its cell, if it is on the page that is shown.</summary>
    private slot_cell? Note(int slot, string? pose, bool damaged)
    {
        Settings.SetInt(keys.gj_date_icloud_is_save(slot, Panel.mor_id), pose is null ? 0 : 1);
        Keep(keys.gj_date_icloud(slot, Panel.mor_id), pose);
        var cell = Panel.cloud_objs.Cells.FirstOrDefault(cell => cell.Slot == slot);
        if (cell?.Thumbnail<ck_mor_read_cloud>() is { } content) (content.date_txt_ti, content.IsDamaged) = (pose ?? "", damaged);
        return cell;
    }

    /// <summary>Records a page's name, or that it has none. Returns false for a text that is no name.</summary>
    private bool TakeName(int page, string? text)
    {
        text = text?.Trim();
        if (text is not null && (text.Length is 0 or > LongestName || text.Any(char.IsControl))) return false;
        Keep(keys.icloud_ye_shu_name(page, Panel.mor_id), text);
        return true;
    }

    private static void Keep(string key, string? value)
    {
        if (value is null) Settings.Delete(key);
        else Settings.SetString(key, value);
    }
}
