namespace Zivuveri.Studio;

/// <summary>Keeps the hint out of sight while the stage is being photographed.</summary>
public sealed class sm_to_set_false_when_share : Behaviour
{
    protected override void Update() => Node.Renderer!.Enabled = camera_0.zt_shu is not zhuangtai.SHARE;
}
