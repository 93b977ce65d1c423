namespace Zivuveri.Studio;

/// <summary>The older proportion editor: a slider gives each joint one uniform factor. Hiding its node closes it.</summary>
public sealed class mor_sz_scale : scale_panel
{
    /// <summary>The slider's value for a factor of 1.</summary>
    private const float Unit = 10;

    /// <summary>The picked joint.</summary>
    public Node? scale_gj { get; private set; }

    /// <summary>The picked joint's factor, times ten.</summary>
    public required Slider scale_slider { get; init; }

    protected override Node? Picked { get => scale_gj; set => scale_gj = value; }

    public override void da_kai_scale()
    {
        base.da_kai_scale();
        scale_slider.Value = Unit;
    }

    /// <summary>The slider has moved.</summary>
    public void sz_scale_gj(float value) => scale_gj?.LocalScale = new(value / Unit);

    protected override void OnPicked(Node part, bool again, bool hasPartner)
    {
        CentreOn(part);
        (scale_slider.Value, sz_copy_obj.Node.Active) = (part.LocalScale.X * Unit, hasPartner);
    }

    protected override void Reset(int part, bool below)
    {
        base.Reset(part, below);
        scale_slider.Value = Unit;
    }

    protected override void MakeWayForDialog(bool open) => jing_tou.Enabled = mor_ck_sh_tu.Node.Parent!.Parent!.Active = !open;
}
