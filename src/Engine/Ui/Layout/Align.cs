namespace Zivuveri.Engine;

/// <summary>Where a box sits in the room that it is given. The start is the left, or the top.</summary>
public enum Align { Stretch, Start, Center, End }

/// <summary>What an <see cref="Align"/> comes to in numbers.</summary>
internal static class Alignment
{
    /// <summary>The share of the spare room that goes before the thing.</summary>
    public static float Share(this Align align) => align switch { Align.Start => 0, Align.End => 1, _ => 0.5f };
}
