namespace Zivuveri.Desktop;

/// <summary>Draws a mesh's surface and its outline. Shading is done in view space.</summary>
internal sealed class MeshPass(Pipeline pipeline, GpuCache cache, Textures textures, ShadowMap shadows)
{
    private const float Hairline = 0.7f;

    /// <summary>How many widths further off an outline's depth is taken than where it is drawn.</summary>
    private const float Sink = 1.5f;

    /// <summary>Where each item's rim lies among the quads, by its number in the view.</summary>
    private readonly Dictionary<int, (int First, int Count)> rims = [];
    private readonly List<Mesh> meshesWithRims = [];
    private RimQuads? quads;
    private bool[] facing = [];

    public static bool HasOutline(in DrawItem item) =>
        item is { Mesh: not null, Material: { Outline: > 0, OutlineColor.A: > 0 } };

    /// <summary>
    /// Finds the rims of these items as the view sees them, if the picture moves, so that their outlines are drawn from those
    /// rather than from the far sides of their hulls, which cost about as much as the surfaces. A still picture keeps the hulls.
    /// </summary>
    public void FindRims(View view, List<int> items, bool wanted)
    {
        rims.Clear();
        if (!wanted || !MakeRims(view, items)) return;

        quads ??= new RimQuads(pipeline.Gl);
        quads.Clear();
        var eye = view.Projection.M34 == 0 ? -Vector4.UnitZ : Vector4.UnitW;
        foreach (int index in items)
        {
            ref readonly var item = ref view.Items[index];
            if (!HasOutline(item) || Rim.Of(cache, item.Mesh!) is not { IsClosed: true } rim) continue;
            if (facing.Length < rim.Faces) facing = new bool[Math.Max(rim.Faces, 2 * facing.Length)];
            Matrix4x4.Invert(item.World * view.WorldToView, out var toMesh);
            int first = quads.Count;
            rim.Find(Vector4.Transform(eye, toMesh), quads, facing);
            rims[index] = (first, quads.Count - first);
        }
        quads.Send();
    }

    /// <summary>Makes the rims that these items, or all of the view's, need once the picture moves.</summary>
    /// <returns>Whether any item needs one.</returns>
    public bool MakeRims(View view, List<int>? items = null)
    {
        meshesWithRims.Clear();
        for (int i = 0; i < (items?.Count ?? view.Items.Length); i++)
        {
            ref readonly var item = ref view.Items[items?[i] ?? i];
            if (HasOutline(item)) meshesWithRims.Add(item.Mesh!);
        }
        Rim.Make(cache, meshesWithRims);
        return meshesWithRims.Count > 0;
    }

    public void DrawSurface(in DrawItem item, View view)
    {
        var material = item.Material;
        bool shadowed = material.ReceivesShadow && shadows.InUse;
        var shader = pipeline.Use("surface", (material.Unlit ? Features.None : Features.Lit)
            | (shadowed ? Features.Shadowed : Features.None)
            | (material.Texture is null ? Features.None : Features.Textured));

        var toView = item.World * view.WorldToView;
        shader.Set("toClip", toView * view.Projection);
        shader.Set("color", material.Color);
        shader.Set("accentColor", material.Accent ?? material.Color);
        if (material.Texture is not null) shader.Set("tiling", textures.Bind(item));
        if (!material.Unlit)
        {
            var toLight = -Vector3.TransformNormal(view.LightDirection, view.WorldToView);
            shader.Set("normalToView", ForNormals(toView));
            shader.Set("toLight", toLight);
            shader.Set("halfway", Vector3.Normalize(toLight - 1.001f * Vector3.UnitZ));
            shader.Set("up", Vector3.TransformNormal(Vector3.UnitY, view.WorldToView));
        }
        if (shadowed) shadows.Apply(shader, item.World, view);

        pipeline.SetFaces(material.TwoSided ? Faces.Both : Faces.Front, item.World);
        GpuMesh.Surface(pipeline.Gl, cache, item.Mesh!).Draw();
    }

    /// <summary>
    /// Draws the far side of a slightly swollen copy, which shows only where it sticks out, or the same line from the item's
    /// rim if one has been found for it.
    /// </summary>
    /// <param name="index">The item's number in the view.</param>
    public void DrawOutline(in DrawItem item, View view, int index)
    {
        // Inside a highlight's ring, a hairline keeps the parts apart.
        var (points, color) = HighlightPass.Takes(item, view)
            ? (Hairline, Color.Black.Faded(item.Material.OutlineColor.A))
            : (item.Material.Outline, item.Material.OutlineColor);

        // A line of less than a pixel falls between the samples and looks dotted, so it is drawn wider and paler instead.
        float asked = points * view.PixelsPerPoint, pixels = Math.Max(asked, Math.Min(1.4f * asked, 1.1f));
        var blended = Color.Lerp(item.Material.Color with { A = color.A }, color, asked / pixels);
        if (!DrawRim(item, view, index, pixels, blended, Sink)) DrawHull(item, view, pixels, blended, Faces.Back, Sink);
    }

    /// <summary>
    /// Draws a highlight's broad ring: the near side of the swollen copy, all of which shows outside the mesh, or the quads from
    /// the item's rim out to it if one has been found.
    /// </summary>
    public void DrawRing(in DrawItem item, View view, int index, float pixels, Color color)
    {
        if (!DrawRim(item, view, index, pixels, color, sink: 0)) DrawHull(item, view, pixels, color, Faces.Front);
    }

    /// <param name="sink">How many widths further off its depth is taken.</param>
    public void DrawHull(in DrawItem item, View view, float pixels, Color color, Faces faces, float sink = 0)
    {
        UseOutline(item, view, pixels, color, sink);
        pipeline.SetFaces(item.Material.TwoSided && faces == Faces.Front ? Faces.Both : faces, item.World);
        GpuMesh.HullOf(pipeline.Gl, cache, item.Mesh!).Draw();
    }

    /// <returns>Whether a rim has been found for the item.</returns>
    private bool DrawRim(in DrawItem item, View view, int index, float pixels, Color color, float sink)
    {
        if (!rims.TryGetValue(index, out var rim)) return false;
        UseOutline(item, view, pixels, color, sink);
        pipeline.SetFaces(Faces.Both, item.World);
        if (rim.Count > 0) quads!.Draw(rim.First, rim.Count);
        return true;
    }

    private void UseOutline(in DrawItem item, View view, float pixels, Color color, float sink)
    {
        var shader = pipeline.Use("outline");
        var toView = item.World * view.WorldToView;
        shader.Set("toView", toView);
        shader.Set("normalToView", ForNormals(toView));
        shader.Set("projection", view.Projection);
        shader.Set("width", pixels * 2 / (view.Viewport.Height * view.Projection.M22));
        shader.Set("color", color);
        shader.Set("sink", sink);
    }

    /// <summary>The inverse transpose up to a positive factor, which exists even for a mesh that is squashed flat.</summary>
    private static Matrix4x4 ForNormals(in Matrix4x4 m)
    {
        Vector3 x = m.X.AsVector3(), y = m.Y.AsVector3(), z = m.Z.AsVector3();
        float sign = m.GetDeterminant() < 0 ? -1 : 1;
        return Matrix4x4.Create(
            new Vector4(Vector3.Cross(y, z), 0), new(Vector3.Cross(z, x), 0), new(Vector3.Cross(x, y), 0), Vector4.Zero) * sign;
    }
}
