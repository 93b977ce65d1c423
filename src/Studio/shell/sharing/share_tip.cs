namespace Zivuveri.Studio;

/// <summary>Shows its first child exactly while sharing.</summary>
public sealed class share_tip : Behaviour
{
    protected override void Update() => Node.Children[0].Active = camera_0.zt_shu is zhuangtai.SHARE;
}
