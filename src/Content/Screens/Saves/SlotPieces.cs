namespace Zivuveri.Content;

/// <summary>What the screens of saves are made of, besides the common <see cref="Pieces"/>.</summary>
public static class SlotPieces
{
    /// <summary>The pages of pose slots that each family has, and of scene slots.</summary>
    public const int Pages = 10;

    private const float CaptionHeight = 24;

    /// <summary>Nine cells that take the room that their column has left, each filled by a thumbnail.</summary>
    /// <param name="photos">The pictures fill their cells, above a name.</param>
    public static slot_cell[] SlotCells(this Node parent, Func<slot_thumbnail> thumbnail, bool photos = false)
    {
        var cells = parent.GridOfNine(aspect: null);
        cells[0].Parent!.Box!.Grow = 1;
        return Array.ConvertAll(cells, node =>
        {
            var cell = node.AsSlot(photos);
            var number = node.Area("number", new Box { Floats = true, X = Align.Start, Y = Align.Start, Margin = 5 });
            number.Box!.Padding = new Edges(Theme.SmallGap, 0);
            number.Add(new Image { Color = photos ? Theme.Panel : Color.Clear, Radius = Theme.Radius - 4 });
            var digits = number.Label("", TextStyle.Heading);
            node.Add(new WhenShown(_ => digits.Value = node.Name));
            node.OnClick();
            node.Children[0].Add(thumbnail());
            return cell;
        });
    }

    /// <summary>Nine cells over the controls that turn their pages.</summary>
    public static slot_grid PagedSlots(this Node parent, Func<slot_thumbnail> thumbnail, bool photos = false)
    {
        var cells = parent.SlotCells(thumbnail, photos);
        var (previous, label, next) = parent.Pager();
        return new(cells) { max_ye_shu = Pages, ye_shu_txt = label, jian_btn = previous.OnClick(), jia_btn = next.OnClick() };
    }

    /// <summary>The two buttons of a page of slots.</summary>
    public static Node[] SaveAndLoad(this Node parent) =>
        [parent.Tile("save", Texts.Save, Icons.Save), parent.Tile("load", Texts.Load, Icons.OpenFile)];

    /// <summary>A cell that is only looked at.</summary>
    public static slot_cell SlotView(this Node parent, string name)
    {
        var node = parent.Area(name, new Box { Grow = 1 });
        node.Add(new Image { Radius = Theme.Radius });
        return node.AsSlot(photos: false);
    }

    /// <summary>Two views side by side, and the arrow between them, which points right.</summary>
    public static (slot_cell Left, Node Arrow, slot_cell Right) Comparison(
        this Node parent, Phrase left, Phrase right, float? height = null)
    {
        var row = parent.Row(Theme.SmallGap).With(box => (box.Height, box.Grow) = (height, height is null ? 1 : 0));
        var first = Side(left);
        var arrow = row.Icon(Icons.Arrow, Theme.Accent).Node.With(box => box.Margin = new Edges(0, 0, 0, CaptionHeight));
        return (first, arrow, Side(right));

        slot_cell Side(Phrase caption)
        {
            var column = row.Column(Theme.SmallGap).With(box => box.Grow = 1);
            var view = column.SlotView(caption.en);
            column.Area("caption", new Box { Height = CaptionHeight - Theme.SmallGap })
                .Label(caption, TextStyle.SoftCaption).Node.Box!.Floats = true;
            return view;
        }
    }

    /// <summary>The entries of a <see cref="figure_chooser"/> under a heading, a row to each family.</summary>
    public static (figure_slot, Node)[] FigureEntries(this Node parent, Func<Phrase> heading, params figure_family[] families)
    {
        parent.Label("", TextStyle.Heading).Says(() => heading().Text);
        return parent.FigureGrid(families.SelectMany(figure_slot.Of), slot => slot.mor_name, Theme.ChooserHeight);
    }

    /// <summary>Tabs over pages that all take the same room. Each page is filled while it is hidden.</summary>
    public static void TabbedPages(
        this Node parent, zhuangtai mode, params (string Name, Phrase Label, Painting Icon, Action<Node> Fill)[] pages)
    {
        var tabs = parent.Tabs([.. pages.Select(page => (page.Label, page.Icon))]);
        var room = parent.Area("pages", new Box { Grow = 1 });
        Node[] columns = [.. pages.Select(page => room.Column(name: page.Name).Hidden())];
        for (int i = 0; i < pages.Length; i++)
        {
            tabs[i].Name = pages[i].Name + "_tab";
            pages[i].Fill(columns[i]);
        }
        var looks = Array.ConvertAll(tabs, tab => tab.ChosenLook());
        parent.Add(new xuan_date { work_zt = mode, xuan_s = tabs, xuan_t = looks, date_s = columns });
    }

    /// <summary>Words a dialog that either overwrites or loads a slot.</summary>
    public static void Says(this Dialog dialog, Func<(save_or_load Action, int Slot)> about) => dialog.Says(
        () => (about().Action is save_or_load.load ? Texts.LoadSlot : Texts.OverwriteSlot).With(about().Slot),
        () => about().Action is save_or_load.load ? Texts.Load : Texts.Overwrite);

    /// <summary>A used slot is a white card; an empty one is sunken, with only a ghost in it.</summary>
    private static slot_cell AsSlot(this Node node, bool photos)
    {
        var ground = node.Get<Image>();
        var picture = node.Picture(null, new Box { Margin = photos ? new Edges(3, 3, 3, CaptionHeight) : Theme.Gap });
        if (photos) (picture.Fit, picture.Radius) = (Fit.Cover, Theme.Radius - 3);
        var caption = node.Area("caption", new Box { Floats = true }).Label("", TextStyle.Caption);
        caption.Node.Box!.Margin = new Edges(Theme.Gap, 3);
        return node.Add(new slot_cell
        {
            Paint = cell =>
            {
                bool used = cell.Used is true;
                ground.Color = cell.Chosen ? Theme.AccentWash : used ? Theme.Field : Theme.Well;
                (ground.Border, ground.BorderColor) = cell.Chosen ? (2, Theme.Accent) : (used ? 1 : 0, Theme.Line);
                (picture.Texture, picture.Enabled) = (cell.Picture, cell.Picture is not null);
                picture.Node.Opacity = used ? 1 : Theme.Ghost;
                caption.Value = cell.Used is false && cell.Caption.Length == 0 ? Texts.EmptySlot.Text : cell.Caption;
                (caption.Node.Box.Y, caption.Node.Opacity) = used ? (Align.End, 1) : (Align.Center, 0.7f);
            },
        });
    }
}
