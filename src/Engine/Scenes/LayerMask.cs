/*
 * Keeps layer n as bit n of one uint, so bitwise operations build, intersect and test sets.
 */
namespace Zivuveri.Engine;

/// <summary>A set of layers, each a number from 0 to 31.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask All = new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        // Layers 0 and 3 give 1 | 8 = 9; a repeated layer changes nothing.
        foreach (int layer in layers) bits |= 1u << layer;
        return new(bits);
    }

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    /// <summary>
    /// The shift uses only the low five bits of its count, so 32 would test layer 0.
    /// </summary>
    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}
