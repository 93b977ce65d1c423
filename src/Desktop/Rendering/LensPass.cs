/*
 * Copies the target into a cached texture of the same size, then draws the view's part of that
 * copy back through the lens shader, since a texture cannot be sampled while it is drawn into.
 */
using Silk.NET.OpenGL;

namespace Zivuveri.Desktop;

/// <summary>The fisheye: draws what is in a view's viewport again, bent.</summary>
internal sealed class LensPass(Pipeline pipeline, GpuCache cache)
{
    public void Bend(View view, RenderTarget target, Vector2 frameSize)
    {
        int variant = GpuCache.VariantOf(target.Size);
        var plain = cache.Find<GpuTexture>(this, variant) ?? cache.Add(this, variant, new GpuTexture(pipeline.Gl, target.Size));
        using (var copy = RenderTarget.Onto(pipeline.Gl, plain)) target.ResolveInto(copy);

        target.Bind(frameSize);
        var shader = pipeline.Use("lens");
        shader.Set("bend", view.Lens);
        // In fractions of the frame: a viewport 400 wide starting at 200 in a frame of 800 gives
        // 0.5 and 0.25.
        var area = view.Viewport.Scaled(Vector2.One / frameSize);
        shader.Set("tiling", plain.Bind(area.Size, area.Min, GLEnum.Linear, repeat: false));
        pipeline.SetState(Depth.Ignore, blend: false);
        pipeline.DrawQuad();
    }
}
