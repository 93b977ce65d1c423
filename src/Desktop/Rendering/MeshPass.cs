namespace Zivuveri.Desktop;

/// <summary>Draws a mesh's surface and its outline. Shading is done in view space.</summary>
internal sealed class MeshPass(Pipeline pipeline, GpuCache cache, Textures textures, ShadowMap shadows)
{
    private const float Hairline = 0.7f;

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

    /// <summary>Draws the far side of a slightly swollen copy, which shows only where it sticks out.</summary>
    public void DrawOutline(in DrawItem item, View view)
    {
        // Inside a highlight's ring, a hairline keeps the parts apart.
        var (points, color) = HighlightPass.Takes(item, view)
            ? (Hairline, Color.Black.Faded(item.Material.OutlineColor.A))
            : (item.Material.Outline, item.Material.OutlineColor);

        // A line of less than a pixel falls between the samples and looks dotted, so it is drawn wider and paler instead.
        float asked = points * view.PixelsPerPoint, pixels = Math.Max(asked, Math.Min(1.4f * asked, 1.1f));
        var blended = Color.Lerp(item.Material.Color with { A = color.A }, color, asked / pixels);
        DrawHull(item, view, pixels, blended, Faces.Back, sink: 1.5f);
    }

    /// <param name="sink">How many widths further off its depth is taken.</param>
    public void DrawHull(in DrawItem item, View view, float pixels, Color color, Faces faces, float sink = 0)
    {
        var shader = pipeline.Use("outline");
        var toView = item.World * view.WorldToView;
        shader.Set("toView", toView);
        shader.Set("normalToView", ForNormals(toView));
        shader.Set("projection", view.Projection);
        shader.Set("width", pixels * 2 / (view.Viewport.Height * view.Projection.M22));
        shader.Set("color", color);
        shader.Set("sink", sink);
        pipeline.SetFaces(item.Material.TwoSided && faces == Faces.Front ? Faces.Both : faces, item.World);
        GpuMesh.HullOf(pipeline.Gl, cache, item.Mesh!).Draw();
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
