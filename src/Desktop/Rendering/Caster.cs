namespace Zivuveri.Desktop;

/// <summary>A mesh that casts shadows, where it stands.</summary>
internal readonly record struct Caster(Mesh Mesh, Matrix4x4 World, bool TwoSided)
{
    /// <summary>Fills the list with the casters among a view's items.</summary>
    public static void Find(View view, List<Caster> casters)
    {
        casters.Clear();
        foreach (ref readonly var item in view.Items)
        {
            if (item is { Mesh.TriangleCount: > 0, Material: { CastsShadow: true, Color.A: > 0 } })
                casters.Add(new(item.Mesh, item.World, item.Material.TwoSided));
        }
    }
}
