using Silk.NET.OpenGL;

namespace Zivuveri.Desktop;

/// <summary>
/// Draws broad outlines as closed rings over the picture. Left to the depth buffer, a part that sits among others would show
/// only slivers of its outline, and each finger's would hide the next finger.
/// </summary>
internal sealed class HighlightPass(Pipeline pipeline, MeshPass meshes)
{
    private readonly GL gl = pipeline.Gl;
    private readonly List<(Color Color, int Parts)> groups = [];

    public static bool Takes(in DrawItem item, View view) =>
        item.Mesh is not null && item.Material.IsHighlighted && !view.InOrder;

    /// <summary>
    /// Meshes of one outline colour share a ring. The fewer they are, the more they stand out: theirs is never covered.
    /// </summary>
    public void Draw(View view)
    {
        FindGroups(view);
        if (groups.Count == 0) return;

        // Each sample is claimed by the first silhouette or ring that reaches it.
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Equal, 0, 255);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Incr);
        foreach (var (color, _) in groups)
        {
            pipeline.SetState(Depth.Ignore, blend: color.A < 1);
            gl.ColorMask(false, false, false, false);
            DrawHulls(view, color, swollen: false);
            gl.ColorMask(true, true, true, true);
            DrawHulls(view, color, swollen: true);
        }
        gl.Disable(EnableCap.StencilTest);
    }

    private void FindGroups(View view)
    {
        groups.Clear();
        foreach (ref readonly var item in view.Items)
        {
            if (!Takes(item, view)) continue;
            int at = 0;
            while (at < groups.Count && groups[at].Color != item.Material.OutlineColor) at++;
            if (at == groups.Count) groups.Add((item.Material.OutlineColor, 0));
            groups[at] = groups[at] with { Parts = groups[at].Parts + 1 };
        }
        groups.Sort(static (a, b) => a.Parts - b.Parts);
    }

    private void DrawHulls(View view, Color color, bool swollen)
    {
        for (int i = 0; i < view.Items.Length; i++)
        {
            ref readonly var item = ref view.Items[i];
            if (!Takes(item, view) || item.Material.OutlineColor != color) continue;
            if (swollen) meshes.DrawRing(item, view, i, item.Material.Outline * view.PixelsPerPoint, color);
            else meshes.DrawHull(item, view, 0, color, Faces.Front);
        }
    }
}
