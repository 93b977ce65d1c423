namespace Zivuveri.Content;

// The handles and their panel.
public static partial class Theme
{
    /// <summary>The colours of whatever turns about, or moves along, x, y and z.</summary>
    public static readonly Color AxisX = Color.Hex(0xE8594A), AxisY = Color.Hex(0x55B35F), AxisZ = Color.Hex(0x3F86E8);

    /// <summary>A handle's ball or plate, and any part of it while another part is held.</summary>
    public static readonly Color HandleBody = Color.Hex(0xE4E1DB), HandleGreyed = Color.Hex(0xCFCCC6);

    /// <summary>The light's handle.</summary>
    public static readonly Color
        Sun = Color.Hex(0xFBBE32), SunRim = Color.Hex(0xE08A12), Sky = Color.Hex(0xDCE8EE, 0.62f), Orbit = Color.Hex(0x9DB4C0);

    /// <summary>
    /// The handle panel's width when its parts stand in one column, and when its buttons are beside the handle.
    /// </summary>
    public const float HandlePanelWidth = 268, HandleStripWidth = 420;
}
