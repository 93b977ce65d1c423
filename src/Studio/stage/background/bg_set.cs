namespace Zivuveri.Studio;

/// <summary>On every background's root: shows its stored colour and gradient, so writing the keys changes it.</summary>
public sealed class bg_set : Behaviour
{
    /// <summary>The colour text that was applied last.</summary>
    private string? color_ti;

    /// <summary>The default colour.</summary>
    public required Color mr_color { get; init; }

    /// <summary>The gradient that lies over the colour, if this background has one.</summary>
    public Node? bg_jian_bian { get; init; }

    public bg_look Look => field ??= new bg_look(Node.Name);

    /// <summary>What takes the colour.</summary>
    public Node Surface => Node.Children[0];

    protected override void Awake() => LateUpdate();

    protected override void LateUpdate()
    {
        bg_jian_bian?.Active = Look.jian_bian != 0;
        if (color_ti != Look.ColorText) (color_ti, Surface.Renderer!.Color) = (Look.ColorText, Look.Color ?? mr_color);
    }
}
