namespace Zivuveri.Studio;

/// <summary>The switch of an option, live in one mode. It flips when a touch ends on it.</summary>
public class yes_or_no(TouchPhase actsWhen = TouchPhase.Ended) : mesh_switch(actsWhen)
{
    /// <summary>The mode in which it is live.</summary>
    public required zhuangtai yx_zt { get; init; }

    protected override bool Usable => camera_0.zt_shu == yx_zt;
}
