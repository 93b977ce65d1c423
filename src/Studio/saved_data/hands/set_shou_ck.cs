namespace Zivuveri.Studio;

/// <summary>The thumbnail of a hand slot. An empty slot shows the default pose.</summary>
public class set_shou_ck : slot_thumbnail
{
    public required hand_pair Hands { get; init; }

    protected virtual hand_slot Slot => new(Cell.Slot);

    public override void save() => Cell.Show(Slot.IsUsed ? save_hou() : save_qian(), Slot.IsUsed);

    /// <summary>The slot's hands.</summary>
    private Texture save_hou() => Hands.Picture(Slot.Angles);

    /// <summary>The default hands.</summary>
    private Texture save_qian()
    {
        var gj_mr_js = guan_jie_mo_ren.find_mr(figure_slot.Plain(figure_family.nan));
        return Hands.Picture(joint => gj_mr_js.all_guanjie[joint].LocalEuler);
    }
}
