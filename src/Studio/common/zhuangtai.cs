namespace Zivuveri.Studio;

/// <summary>
/// The application mode. Every control acts only in its own modes. There is no stack, so whatever leaves a mode remembers it.
/// </summary>
public enum zhuangtai
{
    /// <summary>The menu is open.</summary>
    SET = 0,
    /// <summary>The quick-reset pop-up is held open.</summary>
    RESET = 1,
    /// <summary>The window of saves is open.</summary>
    DATE = 2,
    /// <summary>A confirmation dialog is open.</summary>
    LAST_SURE = 3,
    /// <summary>Instructions are shown.</summary>
    SHUO_MING = 4,
    /// <summary>The information page is shown.</summary>
    INFOR = 5,
    /// <summary>Idle, with nothing selected.</summary>
    VIEW = 6,
    /// <summary>A picture is being taken and shared.</summary>
    SHARE = 7,
    /// <summary>The camera flies to a joint or the light, or a reset plays.</summary>
    SET_CENTER = 8,
    /// <summary>As <see cref="SET_CENTER"/>, with the joint handles frozen.</summary>
    SET_CENTER2 = 9,
    /// <summary>A reset plays, and will return to a selection.</summary>
    RESET_CENTER = 10,
    /// <summary>A reset plays, and will return to <see cref="VIEW"/>.</summary>
    LODE_CENTER = 11,
    /// <summary>A joint or the light is selected.</summary>
    ROTATE = 12,
    /// <summary>The handle of a joint or the light is being dragged.</summary>
    ROTATEING = 13,
    /// <summary>A prop is selected.</summary>
    RMS = 15,
    /// <summary>The rotate handle of a prop or a whole figure is held.</summary>
    RMS_ROTATE = 16,
    /// <summary>A move handle is being dragged.</summary>
    RMS_MOVE = 17,
    /// <summary>A scale handle is held.</summary>
    RMS_SCALE = 18,
    /// <summary>The camera flies to a prop.</summary>
    SET_CENTER_RMS = 19,
    /// <summary>As <see cref="SET_CENTER_RMS"/>, with the prop handles frozen.</summary>
    SET_CENTER_RMS2 = 20,
    /// <summary>The dialog that deletes a prop is open.</summary>
    RMS_SHAN = 21,
    /// <summary>Link mode: the next tap chooses what the selection follows.</summary>
    RMS_LIAN = 22,
    /// <summary>The text of a new text prop is being typed.</summary>
    TXT_INPUT = 23,
    /// <summary>The palette is open.</summary>
    SET_COLOR = 24,
    /// <summary>The background panel or the camera settings are open.</summary>
    SET_BG = 25,
    /// <summary>The dialog for the height of the handle view is open.</summary>
    SET_BLUE_BALL = 26,
    /// <summary>Reserved; nothing enters it.</summary>
    SET_CAMERA = 27,
    /// <summary>The picture panel is open.</summary>
    SET_BG_HUO_TU = 28,
    /// <summary>The backup panel is open.</summary>
    SET_ICLOUD = 29,
    /// <summary>The proportion editor is open.</summary>
    SET_SCALE_MOR = 30,
    /// <summary>The consent dialog is open.</summary>
    ADMOB_CONSENT = 32,
}
