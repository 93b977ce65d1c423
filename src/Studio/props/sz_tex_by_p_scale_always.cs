namespace Zivuveri.Studio;

/// <summary>A <see cref="sz_tex_by_p_scale"/> that keeps up even while its prop is not selected.</summary>
public sealed class sz_tex_by_p_scale_always : sz_tex_by_p_scale
{
    protected override bool Due => true;
}
