namespace Zivuveri.Studio.Spare;

/// <summary>The other share overlay, which writes the screen to a file. Its name is taken, hence the namespace.</summary>
public sealed class dh_hide_share : share_shutter
{
    /// <summary>Where "share.png" goes.</summary>
    public required string Folder { get; init; }

    /// <summary>What is shown once the picture has been taken.</summary>
    public required Node share_0 { get; init; }

    /// <summary>Writes the screenshot, if the user is sharing.</summary>
    public void jie_tu()
    {
        if (camera_0.zt_shu is zhuangtai.SHARE && screenshot_file.Write(Folder, "share.png")) Log.Write("jie_tu");
    }

    /// <summary>Shows what follows the picture.</summary>
    public void share_0_out() => share_0.Active = true;
}
