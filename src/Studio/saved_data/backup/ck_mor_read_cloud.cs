namespace Zivuveri.Studio;

/// <summary>What was fetched for one cell of the backup, and the words for reports about a cell.</summary>
public sealed class ck_mor_read_cloud : Component
{
    /// <summary>It worked.</summary>
    public static readonly Phrase cg_txt = icloud_uis.cg_txt with { en = "success" };

    /// <summary>The backup could not be reached.</summary>
    public static readonly Phrase sb_txt = icloud_uis.sb_txt;

    /// <summary>An upload.</summary>
    public static readonly Phrase save_txt = new("save", "保存", "保存", "アップロード成功した !");

    /// <summary>A download.</summary>
    public static readonly Phrase down_txt = new("download", "下载", "下載", "ダウンロード");

    /// <summary>The offer to try again.</summary>
    public static readonly Phrase retry_txt = icloud_uis.retry_txt with { en = "try again ?" };

    /// <summary>The question before something is lost.</summary>
    public static readonly Phrase sure_txt = new("Are you Sure ?", "确定吗 ?", "確定嗎 ?", "確認しますか ?");

    /// <summary>The warning before an upload replaces a pose.</summary>
    public static readonly Phrase up_sure_txt =
        new("The data on iCloud will be overwrite", "iCloud上的数据会被覆盖", "iCloud上的數據會被覆蓋", "");

    /// <summary>The warning before a download replaces a pose.</summary>
    public static readonly Phrase down_sure_txt =
        new("Data on the device will be overwrite", "设备上的数据会被覆盖", "設備上的數據會被覆蓋", "");

    /// <summary>The slot's <see cref="cloud_pose_string"/>; empty if it has none.</summary>
    public string date_txt_ti { get; set; } = "";

    /// <summary>The slot has a file, but that is no pose of this family.</summary>
    public bool IsDamaged { get; set; }
}
