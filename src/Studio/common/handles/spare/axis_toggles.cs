namespace Zivuveri.Studio;

/// <summary>A choice of axes whose markers are always there, and change their look instead.</summary>
public sealed class axis_toggles : axis_choice
{
    /// <summary>The look of a chosen axis.</summary>
    public required Material xuan_m { get; init; }

    /// <summary>The look of any other.</summary>
    public required Material not_xuan_m { get; init; }

    /// <summary>Gives a piece one of the two looks.</summary>
    public void set_xyz_m(Node piece, bool chosen) => piece.Renderer!.Material = chosen ? xuan_m : not_xuan_m;

    protected override void Show(Node marker, bool chosen) => set_xyz_m(marker, chosen);
}
