namespace Zivuveri.Studio;

/// <summary>Turns a page of the instructions: back if its node is named "zuo", on if it is named "you".</summary>
public sealed class ye_shu_huan() : mesh_button(button_style.AllHits)
{
    /// <summary>The pager.</summary>
    public required ye_shu ye_shu_js { get; init; }

    protected override bool Usable => Target >= 0 && Target < ye_shu_js.tips.Length;

    private int Target => ye_shu_js.ye_shu_ + Node.Name switch { "zuo" => -1, "you" => 1, _ => 0 };

    protected override void Act() => ye_shu_js.ye_shu_ = Target;
}
