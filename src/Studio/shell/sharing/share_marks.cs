namespace Zivuveri.Studio;

/// <summary>A spinner that turns once a second while sharing, and hides itself in any other mode.</summary>
public sealed class share_load : Behaviour
{
    protected override void Update()
    {
        if (camera_0.zt_shu is zhuangtai.SHARE) Node.Rotate(Vector3.UnitZ, -360 * Time.Delta);
        else Node.Active = false;
    }
}

/// <summary>Shows its first child exactly while sharing.</summary>
public sealed class share_tip : Behaviour
{
    protected override void Update() => Node.Children[0].Active = camera_0.zt_shu is zhuangtai.SHARE;
}
