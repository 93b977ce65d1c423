namespace Zivuveri.Studio;

/// <summary>The thumbnail of a pose slot, or of a backup slot as it was last fetched.</summary>
public sealed class set_guan_jie : slot_thumbnail
{
    /// <summary>The template of the <see cref="posed_copy"/> that sits for the picture.</summary>
    public required Template ck { get; init; }

    public override void save()
    {
        var copy = ck.Original.Get<posed_copy>();
        bool used = copy.save(Cell.Slot);
        Cell.Show(copy.he_bing(), used);
    }
}
