namespace Zivuveri.Content;

/// <summary>
/// The shapes that scenery is made of. Ground lies at y = 0 and faces up only, so that a camera below it still sees the
/// figures. Each shape's accent grows towards its far edge, where it melts into whatever lies behind.
/// </summary>
internal static class SceneryMeshes
{
    /// <summary>A round floor, with a ring of vertices at each radius (falling to 0) and the accent given for it.</summary>
    public static Mesh Ground(params (float Radius, float Accent)[] rings)
    {
        var accents = new Curve([.. rings.Reverse()]);
        return Shapes.Lathe([.. rings.Select(ring => new Vector2(ring.Radius, 0))], sides: 32)
            .Accented(point => accents.Evaluate(point.Length()));
    }

    /// <summary>Every other tile of a round chequered floor.</summary>
    public static Mesh Tiles(float side, float reach, bool odd)
    {
        int count = (int)MathF.Ceiling(reach / side);
        return Mesh.Combine([..
            from x in Enumerable.Range(-count, 2 * count)
            from z in Enumerable.Range(-count, 2 * count)
            let corner = new Vector3(x, 0, z) * side
            where int.IsOddInteger(x + z) == odd && (corner + new Vector3(side / 2, 0, side / 2)).Length() < reach + side
            select Patch(corner, Vector3.UnitX * side, Vector3.UnitZ * side)]).Accented(point => Fade(point, reach));
    }

    /// <summary>Lines along x and z within a circle, at each of the given distances from its middle.</summary>
    public static Mesh Ruling(IEnumerable<float> offsets, float reach, float width, int pieces = 6)
    {
        var lines = Mesh.Combine([.. offsets.Select(offset =>
        {
            float half = MathF.Sqrt(reach * reach - offset * offset);
            var path = Enumerable.Range(0, pieces + 1).Select(i => new Vector3(offset, 0, half * (2f * i / pieces - 1)));
            return Ridge([.. path], width);
        })]);
        return Mesh.Combine(lines, lines.Transformed(Matrix4x4.CreateRotationY(MathF.PI / 2)))
            .Accented(point => Fade(point, reach));
    }

    /// <summary>
    /// A line on the floor that runs along z. It is a low roof, since a flat strip would vanish when seen from a low angle,
    /// and it widens with its distance from the figures, since a line thinner than a pixel breaks into dashes.
    /// </summary>
    public static Mesh Ridge(Vector3[] path, float width)
    {
        Vector3[] section = [new(-0.5f, 0.1f, 0), new(0, 0.6f, 0), new(0.5f, 0.1f, 0)];
        Vector3[] positions =
            [.. from point in path from corner in section select point + corner * width * (1 + point.Length() / 14)];
        int[] triangles = [..
            from piece in Enumerable.Range(0, path.Length - 1)
            from corner in new[] { 0, 3, 4, 0, 4, 1, 1, 4, 5, 1, 5, 2 }
            select 3 * piece + corner];
        return new Mesh(positions, [.. positions.Select(_ => Vector3.UnitY)], triangles);
    }

    /// <summary>
    /// A flat piece with one face: the one from which <paramref name="across"/> runs right and the other edge up.
    /// </summary>
    public static Mesh Patch(Vector3 corner, Vector3 across, Vector3 up)
    {
        var normal = Vector3.Normalize(Vector3.Cross(up, across));
        Vector3[] corners = [corner, corner + up, corner + up + across, corner + across];
        return new(corners, [normal, normal, normal, normal], [0, 1, 2, 0, 2, 3]);
    }

    /// <summary>A ring of far hills, seen from within, whose feet are in the mist.</summary>
    public static Mesh Hills(float radius, float height, float phase)
    {
        const int Steps = 96;
        Vector3[] positions = [..
            from step in Enumerable.Range(0, Steps + 1)
            let angle = MathF.Tau * step / Steps
            let swell = 0.5f * MathF.Sin(3 * angle + phase) + 0.32f * MathF.Sin(7 * angle + 2 * phase)
                + 0.18f * MathF.Sin(13 * angle - phase)
            from y in new[] { 0, height * (0.55f + 0.45f * swell) }
            select new Vector3(radius * MathF.Sin(angle), y, radius * MathF.Cos(angle))];
        int[] triangles =
            [.. from step in Enumerable.Range(0, Steps) from corner in new[] { 0, 1, 3, 0, 3, 2 } select 2 * step + corner];
        return new Mesh(positions, [.. positions.Select(point => -Vector3.Normalize(point))], triangles)
            .Accented(point => 1 - point.Y / height);
    }

    /// <summary>
    /// The upper half of the sky as a dome of radius 1, seen from within. Its accent is the haze on the horizon.
    /// </summary>
    public static Mesh Sky() =>
        Shapes.Lathe(Shapes.Arc(Vector2.Zero, 1, 90, 0, steps: 8), sides: 16)
            .Accented(point => MathF.Pow(1 - Math.Min(point.Y, 1), 2.5f));

    private static float Fade(Vector3 point, float reach) => Ease.Smooth(Math.Min(point.Length() / reach, 1));
}
