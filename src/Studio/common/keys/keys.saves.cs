namespace Zivuveri.Studio;

// The keys of saved hands and scenes, and of the backup.
public static partial class keys
{
    /// <summary>The one <see cref="cloud_pose_string"/> that is on its way to or from the backup.</summary>
    public const string gj_date_save_to_icloud_ti = "gj_date_save_to_icloud_ti";

    /// <summary>0 while the backup page that is shown has still to be fetched.</summary>
    public const string is_fetch_over = "is_fetch_over";

    /// <summary>1 once a backup panel exists.</summary>
    public const string is_icloud_instance = "is_icloud_instance";

    /// <summary>How many cells of the backup page have their thumbnails.</summary>
    public const string date_ks_shu_cloud = "date_ks_shu_cloud";

    /// <summary>The id of the figure under which a family's pose slot is stored.</summary>
    public static string mor_date_shu_to_id(figure_family family, int slot) => $"mor_date_shu_to_id_{family}{slot}";

    /// <summary>1 once a hand slot has been written.</summary>
    public static string gj_shou_date(int slot) => $"gj_shou_date_{slot}_{scene}";

    /// <summary>A finger joint's local angles in a hand slot.</summary>
    public static string gj_shou_date(int slot, int joint) => $"gj_shou_date_{slot}_{scene}_{joint}";

    /// <summary>One <see cref="sence_part"/> of a <see cref="scene_slot"/>.</summary>
    public static string sence_date(int slot, string part) => $"sence_date_{slot}_{part}";

    /// <summary>A backup slot's pose as it was last fetched.</summary>
    public static string gj_date_icloud(int slot, string id) => $"gj_date_{slot}_{id}_icloud";

    /// <summary>1 if the backup slot held a sound pose when it was last fetched.</summary>
    public static string gj_date_icloud_is_save(int slot, string id) => $"gj_date_{slot}_{id}_icloud_is_save";

    /// <summary>The user's name for a page of the backup.</summary>
    public static string icloud_ye_shu_name(int page, string id) => $"icloud_ye_shu_name{page}_{id}";
}
