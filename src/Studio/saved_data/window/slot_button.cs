namespace Zivuveri.Studio;

/// <summary>The save or the load button of a <see cref="slot_page"/>. The one whose node is named "save" saves.</summary>
public abstract class slot_button(button_style style) : mesh_button(button_style.AllHits | style)
{
    /// <summary>The cells, of which it acts on the chosen one.</summary>
    public required slot_grid date_ck { get; init; }

    /// <summary>The figures that the page serves.</summary>
    public required figure_slot[] mor_int { get; init; }

    /// <summary>Which of the two buttons it is.</summary>
    private save_or_load s_or_l => Node.Name == "save" ? save_or_load.save : save_or_load.load;

    protected override bool Usable => camera_0.zt_shu is zhuangtai.DATE && date_ck.Chosen is { } cell && huo_mor_shu() > 0
        && (s_or_l is save_or_load.save || cell.Used is true);

    /// <summary>How many of the page's figures are on the stage.</summary>
    public int huo_mor_shu()
    {
        int count = 0;
        foreach (var figure in mor_int) count += figure.MarkedPresent ? 1 : 0;
        return count;
    }

    /// <summary>Whether saving into the cell would replace something.</summary>
    protected virtual bool Holds(slot_cell cell) => cell.Used is true;

    protected abstract void AskFirstSave(slot_cell cell);

    protected abstract void Ask(slot_cell cell, save_or_load action);

    protected sealed override void Act()
    {
        var cell = date_ck.Chosen!;
        if (Holds(cell)) Ask(cell, s_or_l);
        else AskFirstSave(cell);
    }
}
