using Silk.NET.OpenGL;

namespace Zivuveri.Desktop;

/// <summary>
/// Draws frames with OpenGL 3.3. All colour is premultiplied by alpha, from the textures to the finished picture.
/// </summary>
public sealed class GlRenderer : IRenderer
{
    private readonly GL gl;
    private readonly Action show;
    private readonly GpuCache cache = new();
    private readonly Textures textures;
    private readonly ShadowMap shadows;
    private readonly ContactShadow contact;
    private readonly MeshPass meshes;
    private readonly ViewPass views;
    private readonly LensPass lens;
    private readonly HashSet<Mesh> swollen = [];
    private RenderTarget? window;

    /// <summary>The last picture drawn into the window is the one that stands still.</summary>
    private bool settled;

    /// <summary>Something has been drawn since the last clean-up.</summary>
    private bool drewSinceRelease;

    /// <summary>
    /// A picture with outlines has been drawn. Until then a picture that is not still is the first one of the stage, which is
    /// drawn again at its best two frames on: finding rims for it would only delay it, and its outlines are drawn the still
    /// way, single-sampled. The rims are made once someone stirs, or by the first frame that really moves.
    /// </summary>
    private bool outlinedBefore;

    /// <param name="show">Puts what has been drawn on the screen.</param>
    public GlRenderer(GL gl, Action show)
    {
        this.gl = gl;
        this.show = show;
        var pipeline = new Pipeline(gl);
        textures = new Textures(gl, cache, Develop);
        shadows = new ShadowMap(pipeline, cache);
        contact = new ContactShadow(pipeline, cache);
        meshes = new MeshPass(pipeline, cache, textures, shadows);
        views = new ViewPass(pipeline, meshes, new PlatePass(pipeline, textures), contact);
        lens = new LensPass(pipeline, cache);
    }

    /// <summary>How often the shadow map has been drawn so far.</summary>
    public int ShadowPasses => shadows.Passes;

    /// <summary>How often the shade on the ground has been made so far.</summary>
    public int GroundPasses => contact.Passes;

    /// <summary>What the meshes and textures that it holds take up in the driver.</summary>
    public long CachedBytes => cache.Bytes;

    public void Present(Frame frame, bool still)
    {
        // A moving picture goes straight into the window. Multisampling would cost it nearly half its time, and the eye does not
        // follow an edge that moves; the picture that stands still gets its smooth edges and lines.
        var size = PixelSize.Of(frame.Size);
        bool smooth = still && SmoothViews(frame) > 0;
        if (smooth && window?.Size != size)
        {
            window?.Dispose();
            window = RenderTarget.Multisampled(gl, size);
        }
        cache.BeginScreen();
        Draw(frame, smooth ? window : null, RenderTarget.Window(gl, size));
        show();
        (settled, drewSinceRelease) = (still, true);

        // The driver's compiler leaves much of what it used behind in the C library's heap, which keeps it unless asked.
        if (still) NativeHeap.Trim();
    }

    public Picture Read(Frame frame)
    {
        using var texture = Develop(frame, PixelSize.Of(frame.Size));
        using var target = RenderTarget.Onto(gl, texture);
        return target.Read();
    }

    public void ReleaseUnused()
    {
        cache.ReleaseUnused();

        // The multisampled buffer, the largest thing held, is needed only while a still picture is drawn. The shadow map is kept
        // while the user works, since most frames use it as it is and drawing it anew takes a while, and let go once the picture
        // has stood still from one clean-up to the next; a stir draws it again.
        bool released = window is not null;
        window?.Dispose();
        window = null;
        if (settled && !drewSinceRelease) released |= shadows.Release();
        drewSinceRelease = false;
        if (!released) return;

        // The driver holds on to what it last drew with until it draws with something else, so a speck of a target is cleared to
        // make it let go.
        using var speck = new GpuTexture(gl, new(1, 1));
        using (var target = RenderTarget.Onto(gl, speck)) target.Clear(Color.Clear);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Flush();
    }

    public void Stir(Frame shown)
    {
        int passes = shadows.Passes;
        foreach (var view in shown.Views)
        {
            shadows.Update(view);
            meshes.MakeRims(view);
        }
        drewSinceRelease |= shadows.Passes != passes;
    }

    private GpuTexture Develop(Frame frame, PixelSize size)
    {
        var texture = new GpuTexture(gl, size);
        using RenderTarget smooth = RenderTarget.Multisampled(gl, size), result = RenderTarget.Onto(gl, texture);
        Draw(frame, smooth, result);
        return texture;
    }

    /// <param name="smooth">
    /// Where the views that need it are multisampled; without it, the picture moves and all are drawn straight into the result.
    /// </param>
    private void Draw(Frame frame, RenderTarget? smooth, RenderTarget result)
    {
        // A snapshot among the textures is a frame of its own, which cannot be drawn in the middle of this one.
        foreach (var view in frame.Views) textures.Prepare(view.Items);
        bool follows = outlinedBefore;
        FindSwollen(frame);
        GpuMesh.MakeHulls(gl, cache, swollen);

        int smoothViews = smooth is null ? 0 : SmoothViews(frame);
        var target = smoothViews > 0 ? smooth! : result;
        bool covered = frame.Views is [{ Background: not null } first, ..] && first.Viewport.Size == frame.Size;
        if (!covered) target.Clear(Color.Clear);
        for (int i = 0; i < frame.Views.Length; i++)
        {
            var view = frame.Views[i];
            shadows.Update(view);
            contact.Update(view);
            target.Bind(frame.Size);
            views.Draw(view, target, moving: smooth is null, rims: smooth is null && follows);
            if (view.Lens != Vector2.Zero) lens.Bend(view, target, frame.Size);
            if (i != smoothViews - 1) continue;
            target.ResolveInto(result);
            target = result;
        }
    }

    /// <summary>Finds the meshes that may be drawn swollen, for an outline or a highlight, or into the shadow map.</summary>
    private void FindSwollen(Frame frame)
    {
        swollen.Clear();
        foreach (var view in frame.Views)
        {
            foreach (ref readonly var item in view.Items)
            {
                var material = item.Material;
                outlinedBefore |= material.Outline > 0;
                bool wanted = material.CastsShadow || material.Outline > 0 || material.IsHighlighted;
                if (wanted && item.Mesh is { TriangleCount: > 0 } mesh) swollen.Add(mesh);
            }
        }
    }

    /// <summary>
    /// How many views need multisampling. Plates smooth their own edges, so views on top with nothing else do not.
    /// </summary>
    private static int SmoothViews(Frame frame)
    {
        int count = frame.Views.Length;
        while (count > 0 && IsFlat(frame.Views[count - 1])) count--;
        return count;
    }

    private static bool IsFlat(View view)
    {
        foreach (ref readonly var item in view.Items)
        {
            if (!item.Plate.InPixels) return false;
        }
        return view.Lens == Vector2.Zero;
    }
}
