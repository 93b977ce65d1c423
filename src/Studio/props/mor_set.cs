namespace Zivuveri.Studio;

/// <summary>The follower on a figure's root joint. It keeps its own size, whatever its target's.</summary>
public sealed class mor_set : lian_follower
{
    public override string LinkKey => field ??= keys.mor_lian(Node.FindAbove<all_guanjie_date>()!.Slot);

    protected override void Follow(Node standIn)
    {
        if (!camera_0.zt_shu.IsFlight) base.Follow(standIn);
    }
}
