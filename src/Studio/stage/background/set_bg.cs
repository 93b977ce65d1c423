namespace Zivuveri.Studio;

/// <summary>The background chooser. It owns the background that is in the scene.</summary>
public sealed class set_bg : Behaviour
{
    /// <summary>The option panel of each background; null where it has no options.</summary>
    public required Node?[] ui_ms { get; init; }

    /// <summary>The chooser's button for each background.</summary>
    public required Node[] uis { get; init; }

    /// <summary>The frame around the chosen button.</summary>
    public required Node ui_bian { get; init; }

    /// <summary>The palette.</summary>
    public required tsp_main tsp_js { get; init; }

    /// <summary>The background in the scene.</summary>
    public Node? bg_ti { get; private set; }

    /// <summary>The one on the current stage.</summary>
    public static set_bg Current => Scene.Current.Root.FindBelow<set_bg>().Single();

    /// <summary>Chooses a background and shows its options.</summary>
    public void seting_bg(int index)
    {
        seting_bg_rud(index);
        set_m_show();
        sheng.click.Play();
    }

    /// <summary>Chooses a background quietly, as undo and redo do.</summary>
    public void seting_bg_rud(int index)
    {
        bg_date.Chosen = index;
        ShowChosen();
    }

    /// <summary>Chooses the first picture.</summary>
    public void yx_bg2_set() => seting_bg(bg_date.FirstPicture);

    /// <summary>Chooses the second picture.</summary>
    public void yx_bg3_set() => seting_bg(bg_date.SecondPicture);

    /// <summary>Opens the palette on the background.</summary>
    public void seting_color()
    {
        var background = bg_ti!.Get<bg_set>();
        tsp_js.Open(background.Surface, background.mr_color);
        sheng.click.Play();
    }

    /// <summary>Switches the background's gradient on or off.</summary>
    public void seting_jian_bian()
    {
        sheng.click.Play();
        var look = bg_ti!.Get<bg_set>().Look;
        look.jian_bian = look.jian_bian == 0 ? 1 : 0;
    }

    /// <summary>Shows the options of the chosen background, and no others.</summary>
    public void set_m_show()
    {
        set_m_hide();
        ui_ms[bg_date.Chosen]?.Active = true;
    }

    /// <summary>Hides all options.</summary>
    public void set_m_hide()
    {
        foreach (var options in ui_ms) options?.Active = false;
    }

    protected override void Start() => ShowChosen();

    private void ShowChosen()
    {
        // Hidden as well, or it would show through its successor until the frame ends.
        bg_ti?.Active = false;
        bg_ti?.Destroy();
        bg_ti = bg_date.Create();
        uis[bg_date.Chosen].Adopt(ui_bian);
    }
}
