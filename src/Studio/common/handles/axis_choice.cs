namespace Zivuveri.Studio;

/// <summary>The axes that a handle works on, and the three markers that show them. It starts with all three each time.</summary>
public class axis_choice : Behaviour
{
    /// <summary>The marker of x. Its own z points along that axis.</summary>
    public required Node x_obj { get; init; }

    /// <summary>The marker of y.</summary>
    public required Node y_obj { get; init; }

    /// <summary>The marker of z.</summary>
    public required Node z_obj { get; init; }

    public axes Chosen { get; set; } = axes.xyz;

    /// <summary>The marker of a single axis; null for any other choice.</summary>
    public Node? Marker(axes axis) => axis switch { axes.x => x_obj, axes.y => y_obj, axes.z => z_obj, _ => null };

    /// <summary>Chooses the axes of what a touch has landed on, if that is an axis piece.</summary>
    public void Choose(Node? hit)
    {
        if (axes_of.Piece(hit) is not { } named) return;
        sheng.click.Play();
        Chosen = named;
        touch_owner.Claim();
    }

    /// <summary>Switches one axis on or off, and leaves the others as they are.</summary>
    public void set_xyz(axes axis) => Chosen ^= axis;

    protected override void OnEnable() => Chosen = axes.xyz;

    protected override void LateUpdate()
    {
        Show(x_obj, Chosen.Has(axes.x));
        Show(y_obj, Chosen.Has(axes.y));
        Show(z_obj, Chosen.Has(axes.z));
    }

    protected virtual void Show(Node marker, bool chosen) => marker.Active = chosen;
}
