namespace Zivuveri.Studio;

/// <summary>Keeps a joint of the editor's model attached to its former parent, and lets it follow that one's stretch.</summary>
public sealed class mor_bdb_scale_c : Behaviour
{
    /// <summary>The joint's place in its parent's frame.</summary>
    private Vector3 wz_ti;

    /// <summary>The joint's scale over its parent's, both along the joint's own axes.</summary>
    private Vector3 scale_bi;

    /// <summary>The carrier: it takes the parent's scale, and its child is turned as the joint is against the parent.</summary>
    private Node? scale_ti;

    /// <summary>The joint's parent in the figure; null for the root.</summary>
    private Node? lian_obj;

    /// <summary>After the handle, so that the whole limb moves in the frame in which it is stretched.</summary>
    protected override int Order => step_order.AfterOrdinary;

    /// <summary>The parent's scale, seen along the joint's own axes.</summary>
    private Vector3 Carried => scale_ti!.Children[0].WorldScale;

    /// <summary>Takes the joint out from under its parent, and remembers how it sat there.</summary>
    public void Detach(Node container, Template carrier)
    {
        (lian_obj, wz_ti, scale_ti) = (Node.Parent, Node.LocalPosition, carrier.Create(container));
        scale_ti.Children[0].LocalRotation = Node.LocalRotation;
        Node.SetParent(container);
    }

    /// <summary>Puts the joint at its point of the parent, which stretches with the parent.</summary>
    public void Place() => Node.Position = lian_obj!.TransformPoint(wz_ti);

    /// <summary>Takes the joint's present scale as the one that goes with its parent's present scale.</summary>
    public void set_cha_zhi()
    {
        scale_ti!.LocalScale = lian_obj!.LocalScale;
        scale_bi = Node.LocalScale / Carried;
    }

    protected override void Update()
    {
        if (lian_obj is null || !mor_bdb_scale_sz.is_sz_ok) return;
        Place();
        if (Node == mor_sz_bdb_scale.scale_gj || Settings.GetInt(keys.mor_bdb_scale_iclude_lian) == 1)
        {
            set_cha_zhi();
        }
        else if (scale_ti!.LocalScale != lian_obj.LocalScale)
        {
            // Only on a change: going through the ratio rounds, and a part that nobody touched must stay exactly as it was.
            scale_ti.LocalScale = lian_obj.LocalScale;
            Node.LocalScale = scale_bi * Carried;
        }
    }

    protected override void OnDestroy() => scale_ti?.Destroy();
}
