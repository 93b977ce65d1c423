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
