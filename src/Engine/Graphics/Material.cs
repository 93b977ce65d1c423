namespace Zivuveri.Engine;

/// <summary>How a surface looks. It is a value: every renderer has its own.</summary>
public record struct Material()
{
    /// <summary>The main colour. It multiplies the texture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// The second colour, shown where the mesh has <see cref="Mesh.Accents"/>; null leaves the main colour there.
    /// </summary>
    public Color? Accent { get; set; }

    public Texture? Texture { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Vector2 TextureOffset { get; set; }

    /// <summary>The width of the line around a mesh, in points on the screen however far away the mesh is.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Shows the colour as it is, without shading. Shadows that it receives still darken it.</summary>
    public bool Unlit { get; set; }

    public bool CastsShadow { get; set; }
    public bool ReceivesShadow { get; set; }
    public bool TwoSided { get; set; }

    /// <summary>The texture has see-through parts. A colour with alpha below 1 blends without this.</summary>
    public bool Blended { get; set; }

    /// <summary>Draws over everything else that its camera sees.</summary>
    public bool OnTop { get; set; }

    /// <summary>An outline this broad marks a selection. It goes round the whole mesh, over whatever is in the way.</summary>
    public readonly bool IsHighlighted => Outline >= 2.5f && !OnTop;

    public readonly bool IsOpaque => !Blended && !OnTop && Color.A >= 1 && Accent is not { A: < 1 };

    internal readonly Material Faded(float opacity) => opacity >= 1
        ? this
        : this with { Color = Color.Faded(opacity), Accent = Accent?.Faded(opacity), OutlineColor = OutlineColor.Faded(opacity) };
}
