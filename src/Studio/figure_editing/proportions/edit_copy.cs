namespace Zivuveri.Studio;

/// <summary>On joint 0 of a proportion editor's model: takes the stored proportions, and stores them again.</summary>
public abstract class edit_copy : Behaviour
{
    /// <summary>The joints by number.</summary>
    public required Node[] all_guanjie { get; init; }

    /// <summary>The figure whose proportions these are.</summary>
    protected static string Id => Settings.GetString(keys.scale_mor_id, keys.scene);

    /// <summary>Stores every joint's scale.</summary>
    public abstract void save_scale();

    protected void LoadFactors()
    {
        foreach (var joint in all_guanjie) joint.LocalScale = new(proportions.Factor(Id, joint.Number()));
    }
}
