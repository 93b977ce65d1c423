namespace Zivuveri.Engine;

/// <summary>One thing to draw: a mesh, or, if there is none, the flat <paramref name="Plate"/>.</summary>
/// <param name="World">To world space; for a plate that is <see cref="Plate.InPixels"/>, to pixels of the frame.</param>
/// <param name="Clip">The pixels of the frame outside which nothing of it shows.</param>
public readonly record struct DrawItem(Mesh? Mesh, Plate Plate, Matrix4x4 World, Material Material, Rect? Clip);
