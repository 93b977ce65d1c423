namespace Zivuveri.Studio;

/// <summary>Every settings key, spelled once. This file has those of the launch, the figures, the camera and the light.</summary>
public static partial class keys
{
    /// <summary>The stage scene's name, which many keys carry. It is also the first figure's id.</summary>
    public const string scene = "ZoDeVuz0";

    /// <summary>Whether the device is a tablet; always 0.</summary>
    public const string is_ipad = "is_ipad";

    /// <summary>The program's version, written at every launch.</summary>
    public const string version = "version";

    /// <summary>The language, written at every launch.</summary>
    public const string yuyan = "yuyan";

    /// <summary>The user's sensitivity for moving the camera.</summary>
    public const string camera_xi_shu = "camera_xi_shu";

    /// <summary>The id of the figure that the proportion editor works on.</summary>
    public const string scale_mor_id = "scale_mor_id";

    /// <summary>The flag of the stage's own <see cref="camera_view"/>, and the stem of its keys.</summary>
    public const string camera_date_live = "camera_date_" + scene;

    /// <summary>The flag of the stage's own <see cref="guang_date"/>, and the stem of its keys.</summary>
    public const string guang_date_live = "guang_date_" + scene;

    /// <summary>The copy of the camera that goes with a stored pose.</summary>
    public static string camera_date(int slot, string id) => $"camera_date_{slot}_{id}";

    /// <summary>The copy of the light that goes with a stored pose.</summary>
    public static string guang_date(int slot, string id) => $"guang_date_{slot}_{id}";

    /// <summary>The numbers of a <see cref="camera_view"/> under a stem.</summary>
    public static (string rx, string ry, string lz, string px, string py, string pz) CameraNumbers(string stem) =>
        (stem + "_rx", stem + "_ry", stem + "_lz", stem + "_px", stem + "_py", stem + "_pz");

    /// <summary>The light's angles under a stem.</summary>
    public static (string x, string y, string z) LightAngles(string stem) => (stem + "_x", stem + "_y", stem + "_z");

    /// <summary>1 while the figure with an index is on the stage.</summary>
    public static string mor_if_show(int index) => $"mor_if_show_{index}";

    /// <summary>1 once a pose slot has been written. Slot 0 is the autosave.</summary>
    public static string gj_date(int slot, string id) => $"gj_date_{slot}_{id}";

    /// <summary>A joint's local angles in a pose slot.</summary>
    public static string gj_date(int slot, string id, int joint) => $"gj_date_{slot}_{id}_{joint}";

    /// <summary>The root joint's local position in a pose slot.</summary>
    public static string gj_date_p(int slot, string id) => $"gj_date_p_{slot}_{id}_0";

    /// <summary>A joint's stretch along its own three axes.</summary>
    public static string gj_bdb_scale(string id, int joint) => $"gj_bdb_scale_0_{id}_{joint}";

    /// <summary>A joint's older, uniform scale, which carries down to the joints below it.</summary>
    public static string gj_scale(string id, int joint) => $"gj_scale_0_{id}_{joint}";

    /// <summary>A figure's <see cref="joint_colors"/>.</summary>
    public static string gj_color(string id) => $"gj_color_date_0_{id}";

    /// <summary>What a figure follows.</summary>
    public static string mor_lian(figure_slot figure) => $"mor_lian_date_0_0_{figure.NodeName}_{scene}";

    /// <summary>What a prop follows.</summary>
    public static string rms_lian(string prop) => $"rms_lian_date_0_{prop}_{scene}";
}
