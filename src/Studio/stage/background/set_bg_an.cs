namespace Zivuveri.Studio;

/// <summary>Paints a chooser button with the stored colour and gradient of its background.</summary>
public sealed class set_bg_an : Behaviour
{
    private bg_look look = null!;

    /// <summary>The node name of that background.</summary>
    public required string bg_name { get; init; }

    /// <summary>Its default colour.</summary>
    public required Color mr_color { get; init; }

    /// <summary>The gradient on the button.</summary>
    public required Node i_jian_bian { get; init; }

    protected override void Awake() => look = new bg_look(bg_name);

    protected override void LateUpdate()
    {
        if (camera_0.zt_shu is not zhuangtai.SET_BG) return;
        Node.Renderer!.Color = look.Color ?? mr_color;
        i_jian_bian.Active = look.jian_bian != 0;
    }
}
