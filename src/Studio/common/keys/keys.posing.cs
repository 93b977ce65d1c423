namespace Zivuveri.Studio;

public static partial class keys
{
    /// <summary>The height of the handle view, as a share of the screen's.</summary>
    public const string rotate_camera_rect_y = "rotate_camera_rect_y";

    /// <summary>0 while a joint is locked.</summary>
    public static string is_lock(string id, string joint) => $"{id}is_lock{joint}";
}
