namespace Zivuveri.Studio;

/// <summary>Shows, on the main canvas, the one of a tip's four templates that is in the current language.</summary>
public sealed class show_max_tip : template_on_show
{
    /// <summary>The templates' path, without the "_cn", "_cn_t", "_ja" or "_en" at its end.</summary>
    public required string max_tip_path { get; init; }

    protected override Node? Create() => CreateOn(ui_Camera, $"{max_tip_path}_{yuyan.Current}");
}
