namespace Zivuveri.Studio;

/// <summary>Asks whether to mirror the selected joint onto the other side.</summary>
public sealed class jing_xiang : joint_dialog_button;
