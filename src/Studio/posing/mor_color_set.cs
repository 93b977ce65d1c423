namespace Zivuveri.Studio;

/// <summary>A joint's look: its own colour, and an outline that says if it is pressed, selected or below the selection.</summary>
public sealed class mor_color_set : Behaviour
{
    private const float HighlightWidth = 5.28f;

    /// <summary>The body colour of the root joint while another joint of its figure is selected.</summary>
    private static readonly Color up_d_color = new(0.8f, 0.8f, 0.8f);

    /// <summary>The normal width of the outline.</summary>
    private float out_line_with;

    /// <summary>A pick on the joint is pending.</summary>
    private bool an_xia;

    private Color? shown;

    /// <summary>The joint's own colour.</summary>
    public Color up_color { get; set; } = joint_colors.rest;

    /// <summary>The outline while it is pressed.</summary>
    public required Color down_color { get; init; }

    /// <summary>The outline while it is selected.</summary>
    public required Color xuan_color { get; init; }

    /// <summary>The outline while it lies below the selected joint.</summary>
    public required Color c_color { get; init; }

    /// <summary>Shows or ends the pressed look.</summary>
    public void set_an_xia(bool pressed) => an_xia = pressed;

    /// <summary>Has the look written again, after something else has painted the joint.</summary>
    public void set_bs() => shown = null;

    protected override void Awake() => out_line_with = Node.Renderer!.Material.Outline;

    protected override void Start() => Update();

    protected override void Update()
    {
        var selected = viewfinder.IsOpen ? null : camera_0.xuan_guan_jie;
        var look = an_xia ? down_color
            : selected is null ? up_color
            : selected == Node ? xuan_color
            : Node.Name == "0" && selected.IsWithin(Node) ? up_d_color
            : Node.IsWithin(selected) && option.show_c.Value == 0 ? c_color
            : up_color;
        if (look != shown) set_color_for_mor(look);
    }

    /// <summary>Writes a look: a body colour goes under the plain outline, any other colour makes a broad one.</summary>
    private void set_color_for_mor(Color look)
    {
        bool highlight = look != up_color && look != up_d_color;
        ref var material = ref Node.Renderer!.Material;
        material.Outline = highlight ? out_line_with * HighlightWidth : out_line_with;
        material.OutlineColor = highlight ? look : Color.Black;
        material.Color = highlight ? up_color : look;
        shown = look;
    }
}
