namespace Zivuveri.Studio;

/// <summary>Opens the choice of finger poses for the hand that holds the selected joint.</summary>
public sealed class load_shou_pre : joint_dialog_button;
