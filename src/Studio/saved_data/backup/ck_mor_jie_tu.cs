namespace Zivuveri.Studio;

/// <summary>Takes the pictures for the backup's cells.</summary>
public sealed class ck_mor_jie_tu : Component
{
    /// <summary>The template of the <see cref="set_gj_jie_tu"/> that sits for them.</summary>
    public required Template ck_obj { get; init; }

    /// <summary>A picture of the staged pose, or of the default pose if the slot is empty.</summary>
    public Texture jie_tu(int date_shu)
    {
        var copy = ck_obj.Original.Get<set_gj_jie_tu>();
        copy.save(date_shu);
        return copy.he_bing();
    }
}
