namespace Zivuveri.Studio;

/// <summary>Cells that show one page of numbered slots, of which one may be chosen, and the controls that turn it.</summary>
public sealed class slot_grid(slot_cell[] cells)
{
    public IReadOnlyList<slot_cell> Cells => cells;

    /// <summary>The number of pages.</summary>
    public int max_ye_shu { get; init; } = 1;

    /// <summary>The page label.</summary>
    public Text? ye_shu_txt { get; init; }

    /// <summary>The button for the next page.</summary>
    public Button? jia_btn { get; init; }

    /// <summary>The button for the previous page.</summary>
    public Button? jian_btn { get; init; }

    /// <summary>The page that is shown, from 1.</summary>
    public int ye_shu { get; private set; }

    public slot_cell? Chosen
    {
        get;
        set
        {
            field?.Chosen = false;
            field = value;
            field?.Chosen = true;
        }
    }

    /// <summary>Shows a page, with nothing chosen.</summary>
    public void sz_ye_shu(int page)
    {
        (ye_shu, Chosen) = (Math.Clamp(page, 1, max_ye_shu), null);
        ye_shu_txt?.Value = $"{ye_shu}/{max_ye_shu}";
        jian_btn?.Interactable = ye_shu > 1;
        jia_btn?.Interactable = ye_shu < max_ye_shu;
        for (int k = 0; k < cells.Length; k++) cells[k].Become(cells.Length * (ye_shu - 1) + k + 1);

        // Quick leafing would otherwise pile up pictures faster than the regular clean-up lets go of them.
        App.Current.ReleaseUnused();
    }

    /// <summary>Tells of a touch that begins on a cell.</summary>
    public void OnPress(Action<slot_cell> action) =>
        Array.ForEach(cells, cell => cell.Node.Get<Button>().Pressed += () => action(cell));

    /// <summary>Tells of a click on a cell.</summary>
    public void OnClick(Action<slot_cell> action) =>
        Array.ForEach(cells, cell => cell.Node.Get<Button>().Clicked += () => action(cell));

    /// <summary>Tells of a click on a page button, with 1 or −1.</summary>
    public void OnStep(Action<int> action)
    {
        jia_btn?.Clicked += () => action(1);
        jian_btn?.Clicked += () => action(-1);
    }
}
