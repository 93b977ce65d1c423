namespace Zivuveri.Studio;

/// <summary>Shows how many figures stand on the stage, out of how many may.</summary>
public sealed class mor_max_tip : count_label
{
    /// <summary>The figures.</summary>
    public required mor_set_by_id mor_set_by_id { get; init; }

    protected override int Count => mor_set_by_id.Count;

    protected override string Suffix => "/" + figure_slot.Limit;
}
