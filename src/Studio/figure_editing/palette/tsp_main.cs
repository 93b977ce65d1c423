namespace Zivuveri.Studio;

/// <summary>The palette. Everything in it paints one preview; only applying it colours the joint, prop or background.</summary>
public sealed class tsp_main : Behaviour
{
    private readonly step_timer timer = new(add_jg: 0.3f);

    /// <summary>The node whose colour is being edited.</summary>
    private Node? mb_obj;

    /// <summary>The mode to return to.</summary>
    private zhuangtai zt_ti;

    /// <summary>The preview, whose colour is the colour being edited.</summary>
    public required Image spt { get; init; }

    /// <summary>Red, green and blue.</summary>
    public required IReadOnlyList<tsp_channel> Channels { get; init; }

    /// <summary>The apply button.</summary>
    public required Button yes_an { get; init; }

    /// <summary>The cancel button.</summary>
    public required Button no_an { get; init; }

    /// <summary>The swatch on the reset button, which holds the target's default colour.</summary>
    public required Image reset_an { get; init; }

    /// <summary>The switch that colours the joints below the target too.</summary>
    public required Toggle is_includ_c_tog { get; init; }

    /// <summary>The history.</summary>
    public required re_un_do un_do_js { get; init; }

    private static bool IsInUse => camera_0.zt_shu is zhuangtai.SET_COLOR;

    private Vector3 Rgb
    {
        get => Vector3.Clamp(new(spt.Color.R, spt.Color.G, spt.Color.B), Vector3.Zero, Vector3.One);
        set => spt.Color = new(value.X, value.Y, value.Z, spt.Color.A);
    }

    /// <summary>Opens the palette on a joint, a prop's body or a background's surface.</summary>
    public void Open(Node target, Color mr_color)
    {
        zt_ti = camera_0.Enter(zhuangtai.SET_COLOR);
        (mb_obj, reset_an.Color) = (target, mr_color);
        spt.Color = target.Renderer?.Color ?? mr_color;
        is_includ_c_tog.IsOn = false;
        is_includ_c_tog.Node.Active = joint_kind.Includes(target.Tag);
        Node.Active = true;
        ShowChannels();
    }

    /// <summary>Puts the target's default colour in the preview.</summary>
    public void reset_color()
    {
        if (!IsInUse) return;
        spt.Color = reset_an.Color;
        sheng.click.Play();
    }

    /// <summary>Gives the target the preview's colour, stores it and closes.</summary>
    public void set_obj_color()
    {
        if (mb_obj.Alive() is { Renderer: { } renderer } target)
        {
            renderer.Color = spt.Color;
            if (target.Parent!.Tag == tags.rms_root) ColourProp(target.Parent);
            else if (joint_kind.Includes(target.Tag)) ColourJoints(target);
            else Settings.SetString(keys.bg_color(target.Parent.Name), rgb_text.Of(spt.Color));
        }
        set_close();
    }

    /// <summary>Closes without changing anything.</summary>
    public void set_close()
    {
        Node.Active = false;
        camera_0.Enter(zt_ti);
        sheng.click.Play();
    }

    protected override void Awake()
    {
        yes_an.Clicked += set_obj_color;
        no_an.Clicked += set_close;
        is_includ_c_tog.Clicked += sheng.click.Play;
        foreach (var button in Channels.SelectMany(channel => new[] { channel.jia_an, channel.jian_an }))
        {
            button.Pressed += timer.Restart;
            button.Pressed += sheng.click.Play;
        }
    }

    protected override void Update()
    {
        yes_an.Interactable = no_an.Interactable = IsInUse;
        for (int c = 0; c < Channels.Count; c++)
        {
            int direction = Channels[c].Direction;
            if (IsInUse && direction != 0 && timer.Tick()) set_color(c, direction);
            Channels[c].set_an_niu(Rgb[c], IsInUse);
        }
    }

    protected override void LateUpdate() => ShowChannels();

    /// <summary>Steps a channel to the next of its 256 values.</summary>
    private void set_color(int channel, int direction) =>
        Rgb = Rgb.WithElement(channel, Math.Clamp(MathF.Round(Rgb[channel] * 255) + direction, 0, 255) / 255);

    private void ShowChannels()
    {
        for (int c = 0; c < Channels.Count; c++) Channels[c].Show(Rgb[c]);
    }

    private void ColourProp(Node prop)
    {
        set_un_do(prop.Name);
        prop.Get<rms_obj_set>().set_up_color(spt.Color);
        Settings.SetString(keys.rms_color(prop.Name), rgb_text.Of(spt.Color));
    }

    private void ColourJoints(Node target)
    {
        var figure = target.FindAbove<all_guanjie_date>()!;
        string[] before = set_un_do_15(figure);
        foreach (var joint in is_includ_c_tog.IsOn ? target.Subtree() : [target])
            joint.Renderer!.Color = joint.Get<mor_color_set>().up_color = spt.Color;
        figure.save_color();
        un_do_js.add_un_do(undo_entry.Of(undo_kind.figure_colour, [.. before, .. set_un_do_15(figure)]));
    }

    /// <summary>Records a prop's stored colour, and the one that it is about to get.</summary>
    private void set_un_do(string prop) =>
        un_do_js.add_un_do(undo_entry.Of(undo_kind.prop_colour, prop, AsField(keys.rms_color(prop)), rgb_text.Of(spt.Color)));

    /// <summary>One side of a figure's entry: which figure it is, and its colours as they are stored now.</summary>
    private static string[] set_un_do_15(all_guanjie_date figure) =>
        [figure.mor_id, figure.Node.Name, AsField(keys.gj_color(figure.mor_id))];

    /// <summary>A stored colour for an entry. A damaged one could hold the separator of the entry's fields.</summary>
    private static string AsField(string key) => Settings.GetString(key).Replace('*', '?');
}
