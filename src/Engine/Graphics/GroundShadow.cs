namespace Zivuveri.Engine;

/// <summary>
/// A floor that is not drawn, but shows where things stand: what casts shadows leaves a soft shade straight below it on the
/// level plane through this node, fainter and wider the higher it is. The colour is the shade's where something touches down.
/// </summary>
public sealed class GroundShadow : Renderer
{
    internal override void Record(View view, in Material faded, float opacity) => view.Ground = new(Node.Position.Y, faded.Color);
}

/// <summary>The level plane of a <see cref="GroundShadow"/> as a view records it.</summary>
public readonly record struct Ground(float Height, Color Shade);
