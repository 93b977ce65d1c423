using Silk.NET.OpenGL;

namespace Zivuveri.Desktop;

/// <summary>
/// The casters' depth as the light sees it. It does not depend on the camera, so it is kept until one of them moves.
/// </summary>
internal sealed class ShadowMap(Pipeline pipeline, GpuCache cache)
{
    private const int Side = 1536, Unit = 1;

    /// <summary>In texels: how far a receiver is lifted off its own surface, so that it does not shade itself.</summary>
    private const float Lift = 1.6f;

    private readonly GL gl = pipeline.Gl;
    private List<Caster> drawn = [], wanted = [];
    private readonly KeptCasters kept = new();
    private (GpuTexture Depths, RenderTarget Target)? map, layer;
    private Vector3 light;
    private Matrix4x4 worldToMap;
    private float texel;

    /// <summary>The view last given to <see cref="Update"/> has shadows.</summary>
    public bool InUse { get; private set; }

    public int Passes { get; private set; }

    public void Update(View view)
    {
        if (view.Shadows) Caster.Find(view, wanted);
        else wanted.Clear();
        InUse = wanted.Count > 0;
        if (!InUse || (light == view.LightDirection && wanted.SequenceEqual(drawn))) return;
        (drawn, wanted, light) = (wanted, drawn, view.LightDirection);
        Draw(Fit(), before: wanted);
    }

    /// <summary>
    /// Lets go of the map, the size of a photograph, while the picture stands still. The next frame with shadows draws it anew.
    /// </summary>
    /// <returns>Whether there was one.</returns>
    public bool Release()
    {
        if (map is null) return false;
        Dispose(map.Value);
        if (layer is { } still) Dispose(still);
        (map, layer) = (null, null);
        kept.Drop();
        drawn.Clear();
        return true;
    }

    public void Apply(ShaderProgram shader, in Matrix4x4 world, View view)
    {
        shader.Set("shadowMap", Unit);
        shader.Set("toShadow", world * worldToMap);
        var viewToWorld = Matrix4x4.Transpose(view.WorldToView with { Translation = Vector3.Zero });
        shader.Set("normalToShadow", viewToWorld * worldToMap * (Lift * texel));
        shader.Set("shadowTexel", 1f / Side);
    }

    /// <summary>Frames the casters with a clear rim, which receivers beyond the map then read as being in the light.</summary>
    private Matrix4x4 Fit()
    {
        var up = Math.Abs(light.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitZ;
        var toLight = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, light, up);
        var seen = Bounds.Empty;
        foreach (var caster in drawn) seen = seen.With(caster.Mesh.Bounds.Transformed(caster.World * toLight));

        // The frame grows in steps and moves by whole texels, so that still shadows do not crawl while a limb is posed.
        float width = Math.Max(1.02f * Math.Max(seen.Size.X, seen.Size.Y), 1e-3f);
        width = MathF.Pow(2, MathF.Ceiling(4 * MathF.Log2(width)) / 4);
        texel = width / Side;
        var toClip = toLight * Matrix4x4.CreateTranslation(-Vector3.Round(seen.Center / texel) * texel)
            * Matrix4x4.CreateScale(2 / width, 2 / width, 2 / (seen.Size.Z + width / 10));
        worldToMap = toClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));
        return toClip;
    }

    /// <param name="before">The casters that the map held until now.</param>
    private void Draw(Matrix4x4 worldToClip, List<Caster> before)
    {
        Passes++;
        var into = (map ??= Create(comparing: true)).Target;
        kept.Sort(drawn, before, worldToClip, still => Draw(still, worldToClip, Layer()));
        Draw(kept.Moving, worldToClip, into, over: kept.Held ? Layer() : null);

        RenderTarget Layer() => (layer ??= Create(comparing: false)).Target;
    }

    /// <param name="over">The depth to start from, or else none.</param>
    private void Draw(List<Caster> casters, Matrix4x4 worldToClip, RenderTarget into, RenderTarget? over = null)
    {
        over?.ResolveInto(into, ClearBufferMask.DepthBufferBit);
        into.Bind(Vector2.One);
        into.SetViewport(Rect.Unit);
        if (over is null) into.ClearDepth();
        pipeline.SetState(Depth.Write, blend: false);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(2, 4);
        var shader = pipeline.Use("shadow");
        foreach (var (mesh, world, twoSided) in casters)
        {
            shader.Set("toClip", world * worldToClip);
            pipeline.SetFaces(twoSided ? Faces.Both : Faces.Front, world);
            GpuMesh.HullOf(gl, cache, mesh).Draw();
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private static void Dispose((GpuTexture Depths, RenderTarget Target) made)
    {
        made.Target.Dispose();
        made.Depths.Dispose();
    }

    /// <param name="comparing">It is the map itself, which the surfaces sample where it stays bound.</param>
    private (GpuTexture, RenderTarget) Create(bool comparing)
    {
        if (comparing) gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        var depths = new GpuTexture(gl, new(Side, Side), format: InternalFormat.DepthComponent32f);
        if (comparing) depths.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.ActiveTexture(TextureUnit.Texture0);
        var created = RenderTarget.Onto(gl, depths, FramebufferAttachment.DepthAttachment);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return (depths, created);
    }
}
