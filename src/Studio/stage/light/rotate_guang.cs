namespace Zivuveri.Studio;

/// <summary>The light's handle: a trackball, grabbed on its own node.</summary>
public sealed class rotate_guang : drag_frame
{
    protected override Node? Selection => camera_0.xuan_guang;

    protected override Node[] Parts => [Node];

    protected override void OnEnable()
    {
        base.OnEnable();

        // The handle's ball is lit as the figures are.
        jingtou.Light = Scene.Current.MainCamera!.Light;
    }

    protected override void OnDisable() => jingtou.Light = null;

    protected override void set_un_do() => re_un_do.Current.Record(undo_kind.light);
}
