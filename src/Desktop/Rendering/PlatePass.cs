/*
 * Picks shader features from a plate's blur, radius, border, fill and texture, sets the uniforms
 * on that program and has the pipeline draw four vertices.
 */
namespace Zivuveri.Desktop;

/// <summary>Draws a plate as one quad, cut to shape by its distance field.</summary>
internal sealed class PlatePass(Pipeline pipeline, Textures textures)
{
    public void Draw(in DrawItem item, View view)
    {
        var plate = item.Plate;
        if (plate.Unfilled >= 1) return;
        // A plate in pixels takes the rounded shader as soon as its world matrix turns or scales
        // it, even with square corners; merely moving it does not count.
        bool onPixels = item.World is { M11: 1, M22: 1, M12: 0, M21: 0 };
        bool rounded = plate.Radius > 0 || plate.Border > 0 || (plate.InPixels && !onPixels);
        var shader = pipeline.Use("plate", (plate.Blur > 0 ? Features.Blurred : rounded ? Features.Rounded : Features.None)
            | (plate.Unfilled > 0 ? Features.Wedge : Features.None)
            | (item.Material.Texture is null ? Features.None : Features.Textured));

        shader.Set("toClip", item.World * (plate.InPixels ? PixelsToClip(view.Viewport) : view.WorldToView * view.Projection));
        shader.Set("halfSize", plate.Size / 2);
        shader.Set("margin", plate.Blur + (plate.InPixels && rounded ? 1 : 0));
        // The last number is the filled share: an Unfilled of 0.25 gives 0.75.
        shader.Set("shape", new Vector4(plate.Radius, plate.Border, plate.Blur, 1 - plate.Unfilled));
        shader.Set("color", item.Material.Color);
        shader.Set("borderColor", plate.Border > 0 ? plate.BorderColor : Color.Clear);
        if (item.Material.Texture is not null) shader.Set("tiling", textures.Bind(item));
        pipeline.DrawQuad();
    }

    /// <summary>
    /// Maps the viewport's edges to -1 and 1: for one from 0 to 800, x = 600 gives (600 - 400) * 2
    /// / 800 = 0.5. Depth becomes 0.
    /// </summary>
    private static Matrix4x4 PixelsToClip(Rect viewport) => Matrix4x4.CreateTranslation(new(-viewport.Center, 0))
        * Matrix4x4.CreateScale(2 / viewport.Width, 2 / viewport.Height, 0);
}
