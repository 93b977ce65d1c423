namespace Zivuveri.Studio;

/// <summary>One question from the <see cref="cloud_transport"/>, and what yes does.</summary>
/// <param name="Destroys">Yes loses something, where otherwise it only tries again.</param>
/// <param name="Slot">The backup slot whose pose would be lost, if it is one.</param>
/// <param name="PoseSlot">The pose slot of this computer whose pose would be lost, if it is one.</param>
public sealed record cloud_question(string Title, string Text, bool Destroys, Action Yes, int? Slot = null, int? PoseSlot = null);
