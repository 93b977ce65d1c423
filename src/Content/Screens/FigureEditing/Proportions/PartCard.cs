/*
 * Builds the card for a picked part and renames its controls to suit that part. The constructor
 * lays out a cube with axis pieces, the same choices in words, plus and minus, and the buttons for
 * the whole part. Each chip leaves a closure in a shared list; showing Handle runs Describe, which
 * sets the title and calls the closures with whether the part lies or stands. The picked part is
 * read from mor_sz_bdb_scale.scale_gj, so it must be set before Handle is shown.
 */
namespace Zivuveri.Content;

/// <summary>The controls of the part that is picked in the proportion editor.</summary>
public sealed class PartCard
{
    private const float SmallCube = 116, DotSize = 6;

    /// <summary>
    /// Chip makes its dots in this order and later pairs them with these entries by position.
    /// </summary>
    private static readonly (axes Axis, Color Color)[] AxisColors =
        [(axes.x, Theme.AxisX), (axes.y, Theme.AxisY), (axes.z, Theme.AxisZ)];

    private readonly Text title;
    /// <summary>
    /// One entry for each chip, added while the constructor runs. The argument is true for a part
    /// that lies along z.
    /// </summary>
    private readonly List<Action<bool>> namings = [];

    /// <param name="card">An empty panel.</param>
    public PartCard(Node card, mor_bdb_scale_reundo history)
    {
        Card = card.With(box => (box.Gap, box.Padding) = (Theme.SmallGap, (Edges)Theme.Margin with { Top = Theme.SmallGap }));
        var header = card.Row();
        title = header.Label("", TextStyle.Title);
        title.Node.With(box => (box.Grow, box.Margin) = (1, new Edges(Theme.SmallGap, 0)));
        Deselect = header.HeaderButton("deselect", Texts.Deselect, Icons.Close).OnClick();

        Stretching = card.Area("scale_xyz_obj", new Box { Gap = Theme.Gap });
        // A tall canvas sets the cube beside the words and a wide one sets it above them; Cube
        // shrinks by the same test.
        Stretching.Box!.Adapt = (box, canvas) => box.Flow = Theme.IsTall(canvas) ? Flow.Row : Flow.Column;
        var cube = Cube(Stretching);
        Handle = card.AddChild("sz_scale_cube").Hidden();
        // The only call of Describe. A null part would fail there, as the mark only silences the
        // compiler.
        Handle.Add(new WhenShown(_ => Describe(mor_sz_bdb_scale.scale_gj!)));
        var choice = AxisHandles.Cross(cube, AxisHandles.Blocks, Handle);

        var side = Stretching.Column(Theme.SmallGap).With(box => box.Grow = 1);
        Node upper = side.Grid(3, Theme.SmallGap), lower = side.Grid(2, Theme.SmallGap);
        // In each pair the first meaning is for an upright part and the second for a lying one.
        // When the long axis goes from y to z, girth goes from xz to xy, and the chip for depth in
        // z becomes height in y.
        Chip(upper, choice, (Texts.OverallSize, axes.xyz), (Texts.OverallSize, axes.xyz));
        Chip(upper, choice, (Texts.Length, axes.y), (Texts.Length, axes.z));
        Chip(upper, choice, (Texts.Girth, axes.xz), (Texts.Girth, axes.xy));
        Chip(lower, choice, (Texts.Width, axes.x), (Texts.Width, axes.x));
        Chip(lower, choice, (Texts.Depth, axes.z), (Texts.Height, axes.y));

        var steps = side.Grid(2, Theme.SmallGap).With(box => box.Margin = new Edges(0, Theme.SmallGap, 0, 0));
        Widget minus = Step("jian", Texts.Less, Icons.Minus), plus = Step("jia", Texts.More, Icons.Plus);
        var handle = Handle.Add(new sz_mor_scale_2
        {
            rotate_obj = cube,
            Choice = choice,
            jia_ui = plus,
            jian_ui = minus,
            reun_do_cs = history,
        });
        // Joined only now, because the handle needs both widgets before it can exist. True stands
        // for the plus.
        plus.Pressed += () => handle.dian_jia_jian(true);
        minus.Pressed += () => handle.dian_jia_jian(false);

        // The card attaches nothing to this switch, nor to Deselect, Reset and Copy. It hands them
        // out as buttons, and their holder must listen.
        Follow = card.Switch("follow", Texts.PartsBelowFollow).OnClick();
        var tools = card.Grid(2, Theme.SmallGap);
        Reset = tools.Button("reset_part", Texts.Reset, Icons.Reset).OnClick();
        Copy = tools.Button("copy_part", Texts.CopyAcross, Icons.Mirror).OnClick();

        Widget Step(string name, Phrase label, Painting icon) => steps.Button(name, label, icon, Tone.Primary).Add(new Widget());
    }

    public Node Card { get; }

    /// <summary>The cube, the axes by name, the plus and the minus.</summary>
    public Node Stretching { get; }

    /// <summary>The node of the behaviours that work those.</summary>
    public Node Handle { get; }

    public Button Deselect { get; }
    public Button Follow { get; }
    public Button Reset { get; }
    public Button Copy { get; }

    private static Node Cube(Node parent)
    {
        var area = parent.Area("cube");
        var square = area.AddChild("square");
        area.Box!.Adapt = (box, canvas) =>
        {
            float side = Theme.IsTall(canvas) ? SmallCube : HandleMeshes.Span;
            box.Width = side;
            box.Height = side;
            // The pieces keep the size they are built at, and this node scales them into the box:
            // a side of 116 gives 116 / Span, and a side of Span gives 1. The scale sits on the
            // parent, which leaves the transform of rotate_obj free for turning.
            square.LocalScale = new(side / HandleMeshes.Span);
        };
        return square.AddChild("rotate_obj");
    }

    /// <summary>
    /// An axis piece in words, with a dot for each of its axes in the handle's colours. Most parts are long in y, but a foot or
    /// a horse's trunk lies along z, and there the same word means another axis.
    /// </summary>
    private void Chip(Node row, axis_choice choice, (Phrase Name, axes Axes) upright, (Phrase Name, axes Axes) lying)
    {
        var chip = row.Cell("").With(box => (box.Flow, box.Gap, box.Pack, box.Padding) = (Flow.Column, 2, Align.Center, 2));
        chip.Tag = tags.rms_xyz;
        var label = chip.Label("", TextStyle.Control);
        var dots = chip.Row(3, Align.Center);
        foreach (var (_, color) in AxisColors)
            dots.Area("dot", new Box { Width = DotSize, Height = DotSize }).Add(new Image { Color = color, Radius = DotSize });

        // Shared by the two closures below: the naming writes it and the lighting reads it. It
        // stays none until the first Describe.
        var own = axes.none;
        // The node's name changes with the part too: the girth chip is called "xz" for an upright
        // part and "xy" for a lying one, so don't look a chip up by a fixed name.
        namings.Add(lies =>
        {
            (var name, own) = lies ? lying : upright;
            (chip.Name, label.Value) = (own.ToString(), name.Text);
            // For "xz" the first and third dots show and the second is hidden.
            foreach (var (dot, (axis, _)) in dots.Children.Zip(AxisColors)) dot.Active = own.Has(axis);
        });

        // Compares with the current value of own, so with z chosen the length chip lights up for a
        // lying part and the depth chip for an upright one.
        chip.Add(new LitWhen(() => choice.Chosen == own, chip.ChosenLook()));
    }

    private void Describe(Node part)
    {
        // The part must stand below a scale_panel, which knows the family that its number belongs
        // to.
        var family = part.FindAbove<scale_panel>()!.mor_shu.Family;
        // The mesh's own bounds leave out the node's scale.
        var size = part.Get<MeshRenderer>().Mesh.Bounds.Size;
        title.Value = PartNames.Of(family, part.Number()).Text;
        // The horse's parts 0 and 1 count as lying whatever their size. Others must be clearly
        // longer in z: with y at 10, a z of 14 lies, while 12 or an even cube stays upright.
        bool lies = (family is figure_family.horse && part.Number() < 2) || size.Z > 1.3f * size.Y;
        namings.ForEach(name => name(lies));
    }
}
