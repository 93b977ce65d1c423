namespace Zivuveri.Studio;

/// <summary>A <see cref="sz_tex_by_p_scale"/> with numbers of repeats of its own.</summary>
public sealed class sz_tex_by_p_scale_18(int i_x, int i_y) : sz_tex_by_p_scale
{
    protected override Vector2 Repeats => new(i_x, i_y);
}
