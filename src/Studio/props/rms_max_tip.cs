namespace Zivuveri.Studio;

/// <summary>Shows how many props stand on the stage, out of how many may.</summary>
public sealed class rms_max_tip : count_label
{
    /// <summary>The props.</summary>
    public required all_rms_date rms_date_js { get; init; }

    protected override int Count => rms_date_js.shu_rms;

    protected override string Suffix => "/" + all_rms_date.Limit;
}
