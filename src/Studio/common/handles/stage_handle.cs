using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Studio;

/// <summary>A handle that moves or scales the selected prop or joint.</summary>
public abstract class stage_handle : Behaviour
{
    /// <summary>The mode in which it waits, which also tells what it works on: RMS for the prop, ROTATE for the joint.</summary>
    protected abstract zhuangtai Idle { get; }

    /// <summary>What it works on.</summary>
    protected Node? guan_jie => Idle is RMS ? camera_0.xuan_obj : camera_0.xuan_guan_jie;

    /// <summary>The camera that shows the stage.</summary>
    protected static Camera jingtou_main => Scene.Current.MainCamera!;

    protected override int Order => step_order.Handles;

    /// <summary>Whether the mode is one that this handle sets while it is held.</summary>
    protected abstract bool InUse { get; }

    protected override void OnEnable() => LetGo();

    protected override void Update()
    {
        if (guan_jie is not { } subject || !(InUse || camera_0.zt_shu == Idle) || Input.First is not { } touch)
        {
            LetGo();
            return;
        }
        Follow(touch, subject);
        if (touch.Ended) Rest();
    }

    /// <summary>Answers touch 0, in every frame that has one.</summary>
    protected abstract void Follow(Touch touch, Node subject);

    /// <summary>Forgets whatever the touch had hold of.</summary>
    protected abstract void LetGo();

    /// <summary>Ends the gesture.</summary>
    protected void Rest()
    {
        LetGo();
        camera_0.Enter(Idle);
    }

    /// <summary>Enters a mode of its own, and keeps the touch from becoming a pick.</summary>
    protected static void Take(zhuangtai mode)
    {
        camera_0.Enter(mode);
        touch_owner.Claim();
    }
}
