namespace Zivuveri.Studio;

/// <summary>Resets the rotation of a linked prop, to that of what it follows or to the world's axes.</summary>
public sealed class reset_rms_last_sure : world_reset_dialog
{
    /// <summary>The resource path of the dialog.</summary>
    public const string path = "ui/rotate/set/reset_rms_last_sure";

    protected override zhuangtai Back => zhuangtai.RMS;

    protected override Tween? Reset(bool world)
    {
        var prop = camera_0.xuan_obj!;
        prop.Rotation = world ? Quaternion.Identity : prop.Get<lian_follower>().lian_obj!.Rotation;
        return null;
    }
}
