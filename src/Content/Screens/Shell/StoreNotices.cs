namespace Zivuveri.Content;

/// <summary>The two notices about the saved state.</summary>
public static class StoreNotices
{
    public static void Build(Stage stage)
    {
        var holder = stage.Overlays.Column(name: "store_notices")
            .With(box => (box.Y, box.Margin) = (Align.End, new Edges(0, Theme.ToolbarHeight)));
        var store = Services.Current.Store;
        var (damaged, words) =
            Notice(holder, "store_damaged", store.FormerCopy is null ? Texts.StoreDamaged : Texts.StoreCarried);
        words.Label(store.DamagedCopy ?? store.FormerCopy ?? "", TextStyle.Hint);
        damaged.Button("dismiss", Texts.Ok).OnClick(store_notice.Dismiss);
        var (writeFailed, _) = Notice(holder, "store_write_failed", Texts.StoreWriteFailed);
        holder.Add(new store_notice { Damaged = damaged, WriteFailed = writeFailed });
    }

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
