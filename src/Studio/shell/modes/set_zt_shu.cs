namespace Zivuveri.Studio;

/// <summary>Sets a mode each time its node is shown, and hides the node again to be ready for the next time.</summary>
public sealed class set_zt_shu : Behaviour
{
    /// <summary>The mode to set. A field, because a property's setter would take the name of the class.</summary>
    public required zhuangtai zt_shu;

    protected override void OnEnable()
    {
        camera_0.Enter(zt_shu);
        Node.Active = false;
    }
}
