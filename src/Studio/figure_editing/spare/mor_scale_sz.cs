namespace Zivuveri.Studio;

/// <summary>The uniform editor's model. It keeps its hierarchy, so a joint's factor carries down by itself.</summary>
public sealed class mor_scale_sz : edit_copy
{
    public override void save_scale()
    {
        foreach (var joint in all_guanjie) Settings.SetFloat(keys.gj_scale(Id, joint.Number()), joint.LocalScale.X);
    }

    protected override void Start() => LoadFactors();
}
