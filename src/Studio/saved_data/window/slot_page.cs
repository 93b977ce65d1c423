namespace Zivuveri.Studio;

/// <summary>A page of pose or hand slots. One cell is always chosen, for the save and load buttons to act on.</summary>
public abstract class slot_page : Behaviour
{
    /// <summary>The cells.</summary>
    public required slot_grid date_ck { get; init; }

    /// <summary>Shows a page of slots.</summary>
    public void sz_ye_shu(int page)
    {
        date_ck.sz_ye_shu(page);
        date_ck.Chosen = date_ck.Cells[0];
    }

    /// <summary>Chooses the cell that a touch has begun on.</summary>
    private void huaguo(slot_cell cell)
    {
        if (camera_0.zt_shu is not zhuangtai.DATE) return;
        date_ck.Chosen = cell;
        sheng.click.Play();
    }

    protected override void Awake() => date_ck.OnPress(huaguo);

    protected override void OnEnable() => sz_ye_shu(1);
}

/// <summary>The hand slots.</summary>
public sealed class date_shou_ck : slot_page;
