using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Studio;

/// <summary>
/// The sets of modes that several controls ask about, each spelled out once. None leans on the order of the members of
/// <see cref="zhuangtai"/>, so a mode added between two others joins no set by accident.
/// </summary>
public static class mode_groups
{
    extension(zhuangtai mode)
    {
        /// <summary>A joint or the light is selected, and its handle may be held.</summary>
        public bool IsPosing => mode is ROTATE or ROTATEING;

        /// <summary>Nothing is held, playing or open: the stage waits, with or without a selection.</summary>
        public bool IsSettled => mode is VIEW or ROTATE or RMS;

        /// <summary>The stage waits, or chooses a link's target: a tap there picks, and a drag orbits the camera.</summary>
        public bool IsPicking => mode is VIEW or ROTATE or RMS or RMS_LIAN;

        /// <summary>The user works on the figures and the props by hand: they are saved whenever a touch ends.</summary>
        public bool IsHandWork => mode is VIEW or ROTATE or ROTATEING or RMS or RMS_ROTATE or RMS_MOVE or RMS_SCALE;

        /// <summary>The camera flies to a joint or the light, or a reset plays.</summary>
        public bool IsFlight => mode is SET_CENTER or SET_CENTER2 or RESET_CENTER or LODE_CENTER;

        /// <summary>
        /// Nothing of the menu's is open over the stage: hand work, a flight, a picture being taken, link mode, or a prop's own
        /// dialog of deletion.
        /// </summary>
        public bool IsOnStage =>
            mode.IsHandWork || mode.IsFlight || mode is SHARE or SET_CENTER_RMS or SET_CENTER_RMS2 or RMS_SHAN or RMS_LIAN;
    }
}
