using static Zivuveri.Studio.sence_part;

namespace Zivuveri.Studio;

/// <summary>What a load takes from a <see cref="scene_slot"/>.</summary>
/// <param name="Figures">Their poses, places and links.</param>
public readonly record struct scene_parts(bool Figures, bool Proportions, bool Colors, bool Props);
