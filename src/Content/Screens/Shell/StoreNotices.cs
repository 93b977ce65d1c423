/*
 * Builds three hidden notice cards in one column on the overlays and hands them to store_notice,
 * together with the two margins Low and High.
 */
namespace Zivuveri.Content;

/// <summary>The notices about the saved state.</summary>
public static class StoreNotices
{
    public static void Build(Stage stage)
    {
        var holder = stage.Overlays.Column(name: "store_notices");
        var store = Services.Current.Store;
        var (damaged, words) =
            Notice(holder, "store_damaged", store.FormerCopy is null ? Texts.StoreDamaged : Texts.StoreCarried);
        // Shows the damaged copy if there is one, otherwise the former copy, and an empty line if
        // both are null. It is read once, while building.
        words.Label(store.DamagedCopy ?? store.FormerCopy ?? "", TextStyle.Hint);
        damaged.Button("dismiss", Texts.Ok).OnClick(store_notice.Dismiss);
        var (writeFailed, _) = Notice(holder, "store_write_failed", Texts.StoreWriteFailed);
        var (closing, _) = Notice(holder, "store_closing", Texts.StoreSavingToClose);
        holder.Add(new store_notice
        {
            Damaged = damaged,
            WriteFailed = writeFailed,
            Closing = closing,
            Low = new Edges(0, Theme.ToolbarHeight),
            High = new Edges(0, Theme.SmallGap),
        });
    }

    /// <summary>
    /// Returns the column of words along with the card, so that a caller can add lines below the
    /// message.
    /// </summary>
    private static (Node Card, Node Words) Notice(Node parent, string name, Phrase message)
    {
        var card = parent.Panel(name, Theme.DialogWidth).Hidden();
        var row = card.Row();
        row.Icon(Icons.Warning, Theme.Danger);
        var words = row.Column().With(box => box.Grow = 1);
        words.Label(message);
        return (card, words);
    }
}
