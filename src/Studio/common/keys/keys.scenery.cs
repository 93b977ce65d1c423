namespace Zivuveri.Studio;

// The keys of the lens and the background.
public static partial class keys
{
    /// <summary>The main camera's field of view, in degrees.</summary>
    public const string main_camera_view = "main_camera_view";

    /// <summary>The strength of the fisheye.</summary>
    public const string main_camera_fisheye = "main_camera_fisheye";

    /// <summary>Copies of <see cref="camera_xi_shu"/>, which are written with it.</summary>
    public const string camera_move_xi_shu = "camera_move_xi_shu", camera_scale_xi_shu = "camera_scale_xi_shu";

    /// <summary>The number of the chosen background; 0 for none.</summary>
    public const string set_bg_date = "set_bg_date_0_" + scene;

    /// <summary>A background's colour as <see cref="rgb_text"/>, by the name of its node.</summary>
    public static string bg_color(string background) => $"bg_color_date_0_{background}_{scene}";

    /// <summary>Whether a background's gradient is shown, by the name of its node.</summary>
    public static string bg_jian_bian(string background) => $"bg_jian_bian_date_0_{background}_{scene}";

    /// <summary>The picture in a slot, as <see cref="picture_text"/>.</summary>
    public static string tu_date(string slot) => $"TU_{slot}_tu_date";
}
