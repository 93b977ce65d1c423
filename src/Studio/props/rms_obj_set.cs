namespace Zivuveri.Studio;

/// <summary>A prop: its colour, outline and text, and a follower that also keeps its size in step with its target's.</summary>
public sealed class rms_obj_set : lian_follower
{
    /// <summary>Everything that shows the prop.</summary>
    private Renderer[] i_all_c = [];

    /// <summary>A pick on the prop is pending.</summary>
    private bool an_xia;

    /// <summary>Its colour.</summary>
    private Color up_color;

    /// <summary>Its scale in proportion to its target's.</summary>
    private Vector3 scale_ti;

    /// <summary>The outline while it is not selected.</summary>
    public required Material up_m { get; init; }

    /// <summary>The outline while it is selected.</summary>
    public required Material xuan_m { get; init; }

    /// <summary>The colour while it is pressed.</summary>
    public required Color down_color { get; init; }

    /// <summary>The colour while it is being moved.</summary>
    public required Color move_color { get; init; }

    /// <summary>The colour of its template.</summary>
    public required Color mr_color { get; init; }

    /// <summary>How far above it the camera aims when it is new. Lower would cut off heads, and show a floor edge on.</summary>
    public float AimAbove { get; init; }

    /// <summary>The text of a text prop.</summary>
    public string txt { get; private set; } = "";

    /// <summary>The mesh by which it is picked.</summary>
    public Node Body => Node.FindBelow<Collider>().First().Node;

    public override string LinkKey => field ??= keys.rms_lian(Node.Name);

    /// <summary>Takes the stored colour, or the template's if there is none.</summary>
    public void set_color()
    {
        up_color = rgb_text.Parse(Settings.GetString(keys.rms_color(Node.Name))) ?? mr_color;
        set_rms_color(up_color);
    }

    /// <summary>Takes a colour without storing it.</summary>
    public void set_up_color(Color color) => up_color = color;

    /// <summary>Paints every part.</summary>
    public void set_rms_color(Color color)
    {
        foreach (var part in i_all_c) part.Color = color;
    }

    /// <summary>Shows or ends the pressed look.</summary>
    public void set_an_xia(bool pressed) => an_xia = pressed;

    /// <summary>Takes the prop off the stage and unlinks it. Its colour and text stay stored, for undo.</summary>
    public void Remove(bool withFollowers)
    {
        if (camera_0.xuan_obj == Node && camera_0.zt_shu is zhuangtai.RMS)
        {
            rotate_set_all.Current.Dismiss();
            camera_0.Enter(zhuangtai.VIEW);
        }
        Node.Destroy();
        Settings.SetString(LinkKey, "");
        if (withFollowers) shan_includ_c();
    }

    protected override void Awake()
    {
        i_all_c = [.. Node.FindBelow<Renderer>()];
        txt = Settings.GetString(keys.rms_txt(Node.Name));
        set_color();
        set_rms_out_line(up_m);
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        set_rms_color(an_xia ? down_color : IsSelected && camera_0.zt_shu is zhuangtai.RMS_MOVE ? move_color : up_color);
        if (!an_xia) set_rms_out_line(IsSelected && !viewfinder.IsOpen ? xuan_m : up_m);
    }

    protected override void CaptureScale(Node standIn) => scale_ti = Node.LocalScale / standIn.WorldScale;

    protected override void Follow(Node standIn)
    {
        base.Follow(standIn);
        var scale = scale_ti * standIn.WorldScale;
        if (float.IsFinite(scale.LengthSquared())) Node.LocalScale = scale;
    }

    /// <summary>Removes the props that follow this one, and theirs in turn. None is listed twice, so a cycle ends.</summary>
    private void shan_includ_c()
    {
        foreach (var prop in all_rms_date.Current.Props.Where(prop => prop.lian_obj == Node)) prop.Remove(withFollowers: true);
    }

    /// <summary>Gives every part a material's outline.</summary>
    private void set_rms_out_line(Material source)
    {
        foreach (var part in i_all_c)
        {
            if (part.Node.Find<TextOutline>() is { } letters) letters.Color = source.OutlineColor;
            else (part.Material.Outline, part.Material.OutlineColor) = (source.Outline, source.OutlineColor);
        }
    }
}
