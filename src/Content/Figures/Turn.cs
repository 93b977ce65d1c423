namespace Zivuveri.Content;

/// <summary>
/// A joint's rotation as an artist would give it, in degrees and for the left side. The bone first twists about its own length
/// (its front turning inwards), then spreads and then bends. A hanging limb spreads outwards and bends forwards; the spine, which
/// points up, leans to the figure's right and bends backwards.
/// </summary>
internal readonly record struct Turn(float Bend, float Spread = 0, float Twist = 0)
{
    public Quaternion Rotation => Rotations.FromEuler(Bend, 0, Spread) * Rotations.FromEuler(0, Twist, 0);
}
