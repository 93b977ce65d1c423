namespace Zivuveri.Studio;

/// <summary>Two copies of one hand in a dialog: as it is now, and as it would be.</summary>
public sealed record hand_preview(Node Root, Node Now, Node Then);
