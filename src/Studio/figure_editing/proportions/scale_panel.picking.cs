namespace Zivuveri.Studio;

public abstract partial class scale_panel
{
    /// <summary>The part under a press that may still become a pick.</summary>
    private Node? hit_ti;

    /// <summary>Where that press began.</summary>
    private Vector2 t_ks;

    /// <summary>The picked part's opposite, or −1.</summary>
    private int copy_dui_yin_shu = -1;

    /// <summary>The layers of the parts.</summary>
    public required LayerMask cheng { get; init; }

    /// <summary>The colour of the picked part.</summary>
    public required Color zhu_xuan_c { get; init; }

    /// <summary>The colour of the parts below it.</summary>
    public required Color zi_xuan_c { get; init; }

    /// <summary>The colour of every other part.</summary>
    public required Color not_xuan_c { get; init; }

    /// <summary>The colour of a part under a press.</summary>
    public required Color an_xia_c { get; init; }

    protected abstract Node? Picked { get; set; }

    /// <summary>Call it as a touch on the view begins and as it ends: a touch that does both on one part picks it.</summary>
    public void huaguo(int touch)
    {
        var pressed = hit_ti;
        var part = Input.TouchCount == 1 ? jing_tou.Cast(Input.Touches[touch].Position, cheng)?.Node : null;
        hit_ti = null;
        if (part is not null && Input.Touches[touch].Began) (hit_ti, t_ks) = (part, Input.Touches[touch].Position);
        else if (part is not null && part == pressed) Pick(part);
        sz_mor_color();
    }

    /// <summary>Drops the pick.</summary>
    public virtual void gj_scale_sz_close()
    {
        (Picked, sz_scale_all.Active) = (null, false);
        sz_mor_color();
        chu_sheng();
    }

    /// <summary>Makes the controls those of the part that has just been picked.</summary>
    /// <param name="again">It was the picked part already.</param>
    protected abstract void OnPicked(Node part, bool again, bool hasPartner);

    /// <summary>Has the view turn about a part, from as far away as it is now.</summary>
    protected void CentreOn(Node part)
    {
        jing_tou.Node.LocalPosition = new(0, 0, -Vector3.Distance(jing_tou.Node.Position, part.Position));
        Rig.zhou_x.Position = part.Position;
    }

    protected override void Update()
    {
        if (hit_ti is null) return;
        if (Input.Touches is [{ Ended: false } only] && !tap_slop.Exceeded(t_ks, only.Position)) return;
        hit_ti = null;
        sz_mor_color();
    }

    private void Pick(Node part)
    {
        bool again = part == Picked;
        chu_sheng();
        Picked = part;
        copy_dui_yin_shu = mor_shu.Family is figure_family.horse ? sz_copy_horse(part) : sz_copy_nan_nv(part);
        sz_scale_all.Active = true;
        OnPicked(part, again, hasPartner: copy_dui_yin_shu >= 0);
    }

    /// <summary>The opposite of a man's or a woman's part.</summary>
    private static int sz_copy_nan_nv(Node part) => mirror_partner.Of(figure_family.nan, part.Number());

    /// <summary>The opposite of a horse's part.</summary>
    private static int sz_copy_horse(Node part) => mirror_partner.Of(figure_family.horse, part.Number());

    /// <summary>Colours every part by what it is to the pick.</summary>
    private void sz_mor_color()
    {
        var branch = Picked is null ? null : all_mor_ck[Picked.Number()];
        foreach (var (part, reference) in fan_all_gj().Zip(all_mor_ck))
        {
            part.Renderer!.Color = part == hit_ti ? an_xia_c
                : part == Picked ? zhu_xuan_c
                : reference.IsWithin(branch) ? zi_xuan_c
                : not_xuan_c;
        }
    }
}
