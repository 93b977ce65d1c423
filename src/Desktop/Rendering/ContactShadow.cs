using Silk.NET.OpenGL;

namespace Zivuveri.Desktop;

/// <summary>
/// The soft shade that the casters leave on a view's ground: seen from above into a small texture, spread by height, and
/// laid on the ground as one quad. It does not depend on the camera, so it is made again only when a caster or the ground moves.
/// </summary>
internal sealed class ContactShadow(Pipeline pipeline, GpuCache cache)
{
    private const int Side = 96, Unit = 2;

    /// <summary>In units: how high above the ground a part still leaves a shade.</summary>
    private const float Reach = 4;

    /// <summary>In units: how far a shade spreads where a part touches the ground, and how much more at the top of the reach.</summary>
    private const float Spread = 0.3f, SpreadAtReach = 1f;

    /// <summary>How many texels the spread passes gather from on each side; the same as in the shader.</summary>
    private const int Taps = 16;

    private readonly GL gl = pipeline.Gl;
    private List<Caster> drawn = [], wanted = [];
    private float height = float.NaN;
    private readonly KeptCasters kept = new();
    private (GpuTexture Texture, RenderTarget Target)[]? buffers;
    private Matrix4x4 worldToMap;
    private float texel;

    /// <summary>The part of the texture that the shade can reach, from 0 to 1 across it.</summary>
    private Rect covered;
    private bool framed;

    /// <summary>The view last given to <see cref="Update"/> has a shade on its ground.</summary>
    public bool InUse { get; private set; }

    public int Passes { get; private set; }

    public void Update(View view)
    {
        InUse = false;
        if (view.Ground is not { } ground) return;
        Caster.Find(view, wanted);
        if (ground.Height != height || !wanted.SequenceEqual(drawn))
        {
            (drawn, wanted, height) = (wanted, drawn, ground.Height);
            framed = Fit();
            if (framed) Draw(before: wanted);
        }
        InUse = framed;
    }

    /// <summary>Lays the shade on the ground, over what has been drawn of the view so far. Seen from below there is none.</summary>
    public void Lay(View view)
    {
        if (!InUse || view.Eye.Y <= height) return;
        var shader = pipeline.Use("ground");
        Matrix4x4.Invert(worldToMap, out var mapToWorld);
        shader.Set("toClip", mapToWorld * view.WorldToView * view.Projection);
        shader.Set("color", view.Ground!.Value.Shade);
        shader.Set("shade", Unit);
        shader.Set("area", new Vector4(covered.Min, covered.Max.X, covered.Max.Y));
        Sample(buffers![0].Texture);
        pipeline.SetState(Depth.Test, blend: true);
        pipeline.DrawQuad();
    }

    /// <summary>
    /// Frames the parts within reach with a rim as wide as the broadest spread, so that the shade fades out inside the frame.
    /// </summary>
    /// <returns>Whether any part is within reach.</returns>
    private bool Fit()
    {
        var footprint = Bounds.Empty;
        foreach (var caster in drawn)
        {
            var seen = caster.Mesh.Bounds.Transformed(caster.World);
            if (IsWithinReach(seen)) footprint = footprint.With(seen);
        }
        if (footprint.IsEmpty) return false;

        // The frame grows in steps and moves by whole texels, so that the shade does not crawl while a limb is posed.
        float rim = 2.5f * (Spread + SpreadAtReach), finest = rim / Taps;
        float width = Math.Max(footprint.Size.X, footprint.Size.Z) + 2 * rim;
        width = Math.Max(MathF.Pow(2, MathF.Ceiling(4 * MathF.Log2(width)) / 4), finest * Side);
        texel = width / Side;
        var middle = Vector2.Round(new Vector2(footprint.Center.X, footprint.Center.Z) / texel) * texel;
        var eye = new Vector3(middle.X, height + Reach, middle.Y);
        worldToMap = Matrix4x4.CreateLookToLeftHanded(eye, -Vector3.UnitY, Vector3.UnitZ)
            * Matrix4x4.CreateScale(2 / width, 2 / width, 2 / Reach) * Matrix4x4.CreateTranslation(0, 0, -1);

        // Only that much is spread and laid on the ground, for it is what costs: the rest stays clear.
        var mapped = footprint.Transformed(worldToMap);
        var margin = new Vector2(rim / width);
        covered = Rect.Between(
            Vector2.Clamp((mapped.Min.AsVector2() + Vector2.One) / 2 - margin, Vector2.Zero, Vector2.One),
            Vector2.Clamp((mapped.Max.AsVector2() + Vector2.One) / 2 + margin, Vector2.Zero, Vector2.One));
        return true;
    }

    /// <param name="before">The casters that were seen until now.</param>
    private void Draw(List<Caster> before)
    {
        Passes++;
        buffers ??= [Create(), Create(), Create()];
        var (seen, spread, still) = (buffers[0], buffers[1], buffers[2]);
        kept.Sort(drawn, before, worldToMap, casters => See(casters, still.Target));
        See(kept.Moving, seen.Target, over: kept.Held ? still.Target : null);

        pipeline.SetState(Depth.Ignore, blend: false);
        SpreadOut(seen.Texture, spread.Target, Vector2.UnitX);
        SpreadOut(spread.Texture, seen.Target, Vector2.UnitY);
    }

    /// <summary>Draws how high the casters within reach come down, as seen from above.</summary>
    /// <param name="over">What has been seen of the others, to start from, or else nothing.</param>
    private void See(List<Caster> casters, RenderTarget into, RenderTarget? over = null)
    {
        if (over is null) Begin(into);
        else
        {
            over.ResolveInto(into);
            into.Bind(Vector2.One);
            into.SetViewport(Rect.Unit);
        }
        gl.BlendEquation(BlendEquationModeEXT.Max);
        pipeline.SetState(Depth.Ignore, blend: true);
        var shader = pipeline.Use("contact");
        foreach (var (mesh, world, twoSided) in casters)
        {
            if (!IsWithinReach(mesh.Bounds.Transformed(world))) continue;

            // From above, the faces that look down are the lowest.
            shader.Set("toClip", world * worldToMap);
            pipeline.SetFaces(twoSided ? Faces.Both : Faces.Back, world);
            GpuMesh.Surface(gl, cache, mesh).Draw();
        }
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
    }

    private bool IsWithinReach(Bounds seen) => seen.Min.Y < height + Reach && seen.Max.Y > height;

    private void SpreadOut(GpuTexture from, RenderTarget to, Vector2 direction)
    {
        Begin(to);
        to.SetClip(covered);
        var shader = pipeline.Use("spread");
        shader.Set("source", Unit);
        shader.Set("step", direction / Side);
        shader.Set("spread", new Vector2(Spread, SpreadAtReach) / texel);
        Sample(from);
        pipeline.DrawQuad();
        to.SetClip(null);
    }

    private void Begin(RenderTarget target)
    {
        target.Clear(Color.Clear);
        target.Bind(Vector2.One);
        target.SetViewport(Rect.Unit);
    }

    private void Sample(GpuTexture texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        texture.Bind(Vector2.One, Vector2.Zero, GLEnum.Linear, repeat: false);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    private (GpuTexture, RenderTarget) Create()
    {
        // Halves rather than bytes, or the faint outskirts would fall in steps that show on a plain floor.
        var texture = new GpuTexture(gl, new(Side, Side), format: InternalFormat.Rgba16f);
        return (texture, RenderTarget.Onto(gl, texture));
    }
}
