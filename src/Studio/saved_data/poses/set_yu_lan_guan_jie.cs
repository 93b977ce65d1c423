namespace Zivuveri.Studio;

/// <summary>The large preview of a pose slot, in the light that was saved with it. Its camera orbits its node.</summary>
public sealed class set_yu_lan_guan_jie : Behaviour
{
    /// <summary>The copy that is shown.</summary>
    private Node? ck_ti;

    /// <summary>The template of the <see cref="posed_copy"/>.</summary>
    public required Template ck { get; init; }

    /// <summary>The handle of the preview's light.</summary>
    public required Node yu_lan_guang { get; init; }

    /// <summary>The slot to show.</summary>
    public int ck_shu { get; set; }

    /// <summary>The id under which the slot's light is stored.</summary>
    public string mor_id { get; set; } = "";

    protected override void OnEnable() => save();

    protected override void OnDisable() => ck_ti?.Destroy();

    /// <summary>Makes the copy, and sizes it to a ball of radius 1, so that it stays in view however it is turned.</summary>
    private void save()
    {
        ck_ti = ck.Create(Node, copy =>
        {
            copy.Get<posed_copy>().save(ck_shu);
            Vector3[] points =
                [.. copy.FindBelow<MeshRenderer>().SelectMany(part => part.Mesh.Positions.Select(part.Node.TransformPoint))];
            var middle = points.Aggregate(Bounds.Empty, (bounds, point) => bounds.With(point)).Center;
            float scale = 1 / points.Max(point => Vector3.Distance(point, middle));
            (copy.LocalScale, copy.LocalPosition) = (new(scale), -middle * scale);
        });
        yu_lan_guang.Euler = guang_date.Read(keys.guang_date(ck_shu, mor_id));
    }
}
